/*
 * Holds the operations that DebugOption.All finds by reflection and the console runs on a click. A
 * public method joins the list once it has a category, and its method name becomes the option's
 * name.
 */
using System.ComponentModel;

namespace Waylay.Game.Services;

/// <summary>Shortcuts for developers. The console lists each operation that has a category, in the order written here.</summary>
public sealed class DebugOptions
{
    const string GameplayCategory = "Gameplay", CaravanCategory = "Caravan", AppCategory = "App";

    /// <summary>
    /// One instance per run, to which the listed delegates are bound.
    /// </summary>
    public static DebugOptions Current => PerRun<DebugOptions>.Value;

    /// <summary>
    /// Does nothing when no combat round exists.
    /// </summary>
    [Category(GameplayCategory)]
    public void Win() => CombatRoundController.Instance?.Win(forceSetWagons: true);

    [Category(GameplayCategory)]
    public void Defeat() => CombatRoundController.Instance?.Lose();

    [Category(GameplayCategory)]
    public void GoUpWin() => ArenaController.Instance.BattleWon();

    /// <summary>
    /// Travel is started first, then a chest picked at random from the loaded data is added.
    /// </summary>
    [Category(CaravanCategory)]
    public void AddRandomReward()
    {
        CaravanController.Instance.StartTravelling();
        CaravanController.Instance.AddChest(Rng.Pick([.. DataLoader.Instance.ChestDatas.Values]).Id);
    }

    [Category(CaravanCategory)]
    public void ForceEndCaravanTravel() => CaravanController.Instance.ForceEndTravel();

    [Category(CaravanCategory)]
    public void RemoveAllCaravanRewards() => CaravanController.Instance.RemoveChests(CaravanController.AllChests);

    [Category(GameplayCategory)]
    public void GainSC() => PlayerData.EarnSC(int.MaxValue);

    /// <summary>
    /// The order matters: the emptied save is written out before the quit is requested.
    /// </summary>
    [Category(AppCategory)]
    public void ResetProgress()
    {
        Database.Instance.ForceResetSave();
        Database.Instance.ForceWriteSave();
        PlayerData.SetSave(false);
        App.Current.RequestQuit();
    }

    /// <summary>
    /// Nothing here catches it, so it leaves through the click that ran the option.
    /// </summary>
    [Category(AppCategory)]
    public void ThrowTestException() => throw new InvalidOperationException("test exception please ignore");

    [Category("Show Mediation Debugger")]
    public void ShowMediationDebugger() => GameServices.Current.Ads?.ShowDebugger();
}
