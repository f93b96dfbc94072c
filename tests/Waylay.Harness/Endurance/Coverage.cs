/*
 * Keeps a tally of a play session by listening to the game's steps. Follow must be called once per
 * game to hook it up; from then on each step counts towards the current scene, and at every tenth
 * frame the raid result and the panels are looked at. The buttons come from outside, through
 * NoteSeen and NoteTapped.
 */
namespace Waylay.Harness;

/// <summary>Where a player has been, and what there was to be seen and tapped.</summary>
public sealed class Coverage
{
    const int StepsBetweenLooks = 10;

    readonly HashSet<string> buttonsSeen = [], buttonsTapped = [];
    /// <summary>
    /// The raid scene whose result has been counted, so that an end screen seen at many looks
    /// counts once.
    /// </summary>
    Scene? scene, endedRaid;

    public SortedDictionary<string, long> StepsByScene { get; } = [];

    /// <summary>Every panel and dialog of the scenes visited, opened or not.</summary>
    public SortedDictionary<string, long> StepsByPanel { get; } = [];

    public int SceneChanges { get; private set; }
    public int RaidsWon { get; private set; }
    public int RaidsLost { get; private set; }
    public int ButtonsSeen => buttonsSeen.Count;
    public IEnumerable<string> ButtonsMissed => buttonsSeen.Except(buttonsTapped).Order();

    public void Follow(TestGame game) => game.Stepped.Add(() =>
    {
        StepsByScene[game.SceneName] = StepsByScene.GetValueOrDefault(game.SceneName) + 1;
        // The field starts as null, so the first scene counts as a change too. This must come
        // before NoteRaidResult, which marks the raid by this field.
        if (scene != Stage.Scene) (scene, SceneChanges) = (Stage.Scene, SceneChanges + 1);
        if (Clock.Frame % StepsBetweenLooks != 0) return;
        NoteRaidResult();
        foreach (var part in Stage.FindAll<Component>())
        {
            if (IsOpen(part) is not { } open) continue;
            var name = part.GetType().Name;
            // One open look stands for ten steps. A closed panel adds 0, which still creates its
            // entry and so shows that it was never opened.
            StepsByPanel[name] = StepsByPanel.GetValueOrDefault(name) + (open ? StepsBetweenLooks : 0);
        }
    });

    internal void NoteSeen(string button) => buttonsSeen.Add(button);

    internal void NoteTapped(string button) => buttonsTapped.Add(button);

    void NoteRaidResult()
    {
        if (endedRaid == scene || Stage.Find<CombatRoundController>() is not { HasEnded: true } raid) return;
        endedRaid = scene;
        if (raid.HasWon()) RaidsWon++;
        else RaidsLost++;
    }

    /// <summary>
    /// Null means that the part is no panel at all, false that it is a closed one.
    /// </summary>
    static bool? IsOpen(Component part) => part switch
    {
        IGamePanelController panel => panel.IsOpen(),
        DialogPanelController dialog => dialog.IsActive(),
        ConfirmationPanel message => message.Container.Active,
        YesNoPanel question => question.Container.Active,
        RVConfirmationPanel offer => offer.Container.Active,
        _ => null,
    };
}
