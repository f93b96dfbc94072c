namespace Waylay.Game.Hub;

/// <summary>Now and then a rival attacks the player's caravan. The outcome is decided at once, when the hub is calm.</summary>
public sealed class CaravanDefenseController : SceneSingleton<CaravanDefenseController>
{
    public const string LastDefenseKey = "last_defense_time";
    public const string TotalRaidsKey = "total_raids";

    const long Never = -1;
    const int FewestChestsWorthAttacking = 2;

    /// <summary>When the wait for the next attack began, in Unix seconds.</summary>
    public long LastDefenseTime
    {
        get => Database.Instance.GetData(LastDefenseKey, Never);
        set => Database.Instance.SetData(LastDefenseKey, value, save: true);
    }

    /// <summary>The attacks so far.</summary>
    public int TotalRaids
    {
        get => Database.Instance.GetCount(TotalRaidsKey);
        set => Database.Instance.SetData(TotalRaidsKey, value, save: true);
    }

    public void CheckShowPanel()
    {
        var (config, now) = (StaticScriptable<GameConfig>.Required, Clock.UnixSeconds);
        var interval = config.HoursBetweenDefenses * TimeSpan.SecondsPerHour;
        if (LastDefenseTime + interval >= now) return;
        if (CaravanController.Instance.GetChestCount() < FewestChestsWorthAttacking)
        {
            LastDefenseTime = now + config.HoursForRetry * TimeSpan.SecondsPerHour - interval;
            return;
        }

        var attack = TotalRaids++;
        LastDefenseTime = now;
        var holds = attack >= 0 && attack < config.PresetDefenseOutcomes.Count
            ? config.PresetDefenseOutcomes[attack]
            : Rng.Fraction() < config.DefenseSuccessChance;
        var panel = CaravanDefensePanel.Required;
        if (!holds && CaravanController.Instance.RemoveChests(1) is [var lost]) panel.ShowLostChest(lost);
        panel.Display(holds);
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        if (LastDefenseTime == Never) LastDefenseTime = Clock.UnixSeconds;
    }

    protected override void OnFirstFrame() => Run(CheckWhenCalm());

    // Not during the caravan's view, but during the switch to it: after a raid the hub turns to chests about to be
    // opened, and an attack that waited for them to be opened would find nothing to take.
    IEnumerator<Wait> CheckWhenCalm()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !Gameplay.IsPaused && !NavigationHUD.Required.IsCaravanScene);
        CheckShowPanel();
    }
}
