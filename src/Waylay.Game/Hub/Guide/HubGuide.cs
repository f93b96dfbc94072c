namespace Waylay.Game.Hub;

/// <summary>
/// Leads a new player through the first round of the game. The lesson follows from the player's progress alone, so it is
/// always one that can be done right now, in whatever order they go about things. Nothing is ever locked for it.
/// </summary>
public sealed class HubGuide : SceneSingleton<HubGuide>
{
    /// <summary>Lets a view or a cover settle before the guide speaks.</summary>
    const float CalmSeconds = 0.5f;

    Lesson introduced;
    float calmTime;

    /// <summary>The dialog that opens each lesson.</summary>
    public required IReadOnlyDictionary<Lesson, string> Dialogs { get; init; }

    public Lesson Lesson { get; private set; }

    protected override void OnFrame()
    {
        Lesson = NextLesson();
        if (Lesson == introduced) return;

        var calm = NavigationHUD.Required.IsCampScene && !Gameplay.IsPaused
            && !ConfirmationPanel.Required.Container.Active && !LoadingScreen.Required.Container.Active;
        calmTime = calm ? calmTime + Clock.Delta : 0;
        if (calmTime < CalmSeconds) return;
        (introduced, calmTime) = (Lesson, 0);
        DialogPanelController.Required.PlayDialog(Dialogs.GetValueOrDefault(Lesson));
    }

    static Lesson NextLesson()
    {
        var (wins, caravan) = (ArenaController.Instance.TotalWins, CaravanController.Instance);
        if (wins == 0) return Lesson.Raid;
        if (wins == 1 && !caravan.IsEmpty()) return caravan.CanCollectRewards() ? Lesson.Chest : Lesson.None;
        if (CanAffordFirstUnitUpgrade()) return Lesson.UnitUpgrade;
        return caravan.GetCaravanLevel() == 0 && SceneCache.Instance.CanUpgradeCaravan() ? Lesson.WagonUpgrade : Lesson.None;
    }

    static bool CanAffordFirstUnitUpgrade()
    {
        var (units, affordable) = (DataLoader.Instance.SortedUnitData, false);
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i].GetLevel() > 0) return false;
            affordable |= units[i].CanAffordLevel;
        }

        return affordable;
    }
}
