namespace Waylay.Game.Battle;

/// <summary>Short ways to what every piece of a raid needs.</summary>
public static class Battlefield
{
    public static GameConfig Config => StaticScriptable<GameConfig>.Required;
    public static TemplateConfig Templates => StaticScriptable<TemplateConfig>.Required;
    public static ArenaData Arena => ArenaController.Instance.CurrentArena;
    public static BoardController Board => BoardGenerator.Required.BoardController;
    public static CombatCaravanController Caravan => CombatCaravanController.Required;
    public static CombatRoundController Rounds => CombatRoundController.Required;
    public static bool IsCombatPhase => Rounds.CurrentPhase == CombatRoundController.Phase.Combat;

    public static LeaderboardController.Rank Opponent =>
        LeaderboardController.Instance.CurrentLeaderboard.Ranks[MatchStartScreen.OpponentRaidIndex];

    /// <summary>What a routine yields to sit out an overlay, a dialog or the choice of an offer.</summary>
    public static Wait Unpaused => Wait.Until(static () => !Gameplay.IsPaused);

    /// <summary>The point of the board's plane under a point of the screen.</summary>
    public static Vector3 PointUnder(Vector2 screenPoint) => CameraController.Required.GetWorldPosition(screenPoint).WithZ(0);

    public static bool HasSilver(int amount) => InventoryController.Instance.HasAmount(GameConfig.Silver, amount);

    /// <summary>Tells the player, at their finger, why nothing happened.</summary>
    public static void Refuse(string reason) =>
        Utils.DisplayFloatingText(reason, PointUnder(Pointer.Position), Utils.FloatingTextId, firstSiblings: false);
}
