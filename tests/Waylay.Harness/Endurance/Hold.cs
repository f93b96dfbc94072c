namespace Waylay.Harness;

/// <summary>One way in which the game keeps the player waiting, and how long it may without anything moving on.</summary>
/// <param name="stage">Null while the player is free; otherwise something that changes when the wait gets anywhere.</param>
sealed class Hold(string what, Func<TestGame, string?> stage, float limit = 30)
{
    const float OverdueShare = 0.25f;

    (Scene Scene, string? Stage) last;
    float seconds;

    public bool IsOverdue => seconds > limit * OverdueShare;

    static DialogPanelController? Dialog => DialogPanelController.Instance is { } dialog && dialog.IsActive() ? dialog : null;
    static bool IsPanelOpen => SceneCache.Instance.IsAnyPanelOpen;
    static bool IsCovered => IsPanelOpen || IsModalOpen;
    static bool IsCameraDeaf => CameraController.Instance?.disableInputs == true && !IsPanelOpen;
    static bool IsFighting => Stage.Scene.Name == SceneNames.Raid && Battlefield.IsCombatPhase && !Battlefield.Rounds.HasEnded;

    static bool IsAvatarHeld =>
        PlayerController.Instance is { } avatar && (avatar.DisableControl || CampWorld.IsHeldStill) && !IsCovered;

    static bool IsModalOpen =>
        ConfirmationPanel.Instance?.Container.Active == true || YesNoPanel.Instance?.Container.Active == true;

    public static Hold[] All() =>
    [
        new("the loading cover has been up", _ => While(LoadingScreen.Instance?.Container.Active == true)),
        new("input has been off", _ => InputDispatcher.Current?.Enabled == false ? Progress() : null),
        new("the camera has ignored the finger", _ => IsCameraDeaf ? Progress() : null),
        new("play has been interrupted", _ => Gameplay.IsInterrupted && !IsCovered ? Progress() : null),
        new("a panel has offered nothing to tap", game => IsPanelOpen && !IsModalOpen ? PanelsWithoutButtons(game) : null),
        new("there has been nothing to tap", game => IsPanelOpen || IsFighting || HasButtons(game) ? null : Progress()),
        new("the same panels have been open", _ => IsPanelOpen ? OpenPanels() : null, limit: 300),
        new("the avatar has been held still", _ => IsAvatarHeld ? Progress() : null),
        new("one round has been fought", game => IsFighting ? $"{game.Raid.CurrentRound}" : null, limit: 180),
    ];

    public void Check(TestGame game, float elapsed)
    {
        var now = (Stage.Scene, Stage: stage(game));
        seconds = now.Stage is not null && now == last ? seconds + elapsed : 0;
        last = now;
        if (seconds < limit) return;
        throw new PlayFault($"Stuck in {game.SceneName}: {what} for {limit} s, at '{now.Stage}'. Panels: [{OpenPanels()}].");
    }

    static string? While(bool held) => held ? "" : null;

    // A long story is no fault as long as its pages turn.
    static string Progress() => Dialog?.Description.Text ?? "";

    static string OpenPanels() => string.Join(", ", SceneCache.Instance.ActivePanels.Select(panel => panel.GetType().Name));

    // The settings are always at hand and lead nowhere.
    static bool HasButtons(TestGame game) =>
        Stage.FindAll<Button>().Exists(button => button != SettingsPanel.Instance?.SettingsHUDButton && game.CanTap(button));

    // Some panels have no button and take a tap anywhere; their texts change as they go on.
    static string? PanelsWithoutButtons(TestGame game)
    {
        var panels = SceneCache.Instance.ActivePanels.OfType<SceneMember>().ToList();
        if (Stage.FindAll<Button>().Exists(button => IsOnAPanel(button) && game.CanTap(button))) return null;
        return Progress() + string.Join(' ', game.ShownLabels.Where(IsOnAPanel).Select(label => label.Text));

        bool IsOnAPanel(Widget widget) => panels.Exists(panel => widget.IsWithin(panel.Object));
    }
}
