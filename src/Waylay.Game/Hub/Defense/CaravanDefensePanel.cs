/*
 * Shows the result of an attack on the caravan: the caller passes the outcome to Display, which
 * stores it and then shows the win or the lose part. The opponent on the card is a random league
 * row near the player's, drawn anew at each display. Revenge raids that same row, so the card and
 * the raid agree on who it is.
 */
namespace Waylay.Game.Hub;

/// <summary>Tells how an attack on the caravan went and who made it, and offers revenge.</summary>
public sealed class CaravanDefensePanel : GamePanelController<CaravanDefensePanel>
{
    int opponentIndex;
    bool isWin;

    public required SceneObject WinContainer { get; init; }
    public required SceneObject LoseContainer { get; init; }
    public required Button WinContinueButton { get; init; }
    public required Button LoseContinueButton { get; init; }
    public required Button RevengeButton { get; init; }
    public required LeaderboardCard OpponentCard { get; init; }
    public required Picture LostChest { get; init; }

    public void ShowLostChest(string chestId)
    {
        // An id without chest data leaves the picture as it was.
        if (DataLoader.Instance.GetChestData(chestId) is { } chest) LostChest.Sprite = Utils.GetIcon(chest.CloseImage);
    }

    public void Display(bool isWin)
    {
        // Stored first, because DisplayInternal reads it to choose the container.
        this.isWin = isWin;
        Display();
    }

    /// <summary>Straight into a raid on the attacker, without a search.</summary>
    public void Revenge()
    {
        MatchStartScreen.OpponentRaidIndex = opponentIndex;
        Haptics.Heavy();
        LoadingScreen.Required.CoverAndLoad(SceneNames.Raid);
        Close();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        WinContinueButton.Clicked.Add(Close);
        LoseContinueButton.Clicked.Add(Close);
        RevengeButton.Clicked.Add(Revenge);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        (WinContainer.Active, LoseContainer.Active) = (isWin, !isWin);
        var league = LeaderboardController.Instance;
        opponentIndex = league.PickRandomOpponent();
        OpponentCard.Init(opponentIndex, league.CurrentLeaderboard.Ranks[opponentIndex]);
    }
}
