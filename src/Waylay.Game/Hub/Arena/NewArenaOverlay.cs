/*
 * Opens itself at initialization if ArenaController has flagged a new arena, then clears the flag
 * so that the next overlay to initialize stays closed.
 */
namespace Waylay.Game.Hub;

/// <summary>Announces a newly reached arena once, on the way back from the raid that reached it.</summary>
public sealed class NewArenaOverlay : GamePanelController<NewArenaOverlay>
{
    const float ShownSeconds = 4;

    public required Picture Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required Label IndexLabel { get; init; }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        if (!ArenaController.Instance.IsNewArenaUnseen) return;
        Display();
        ArenaController.Instance.IsNewArenaUnseen = false;
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        var arena = ArenaController.Instance.CurrentArena;
        (Icon.Sprite, NameLabel.Text) = (Utils.GetIcon(arena.Icon), arena.Name);
        IndexLabel.Text = arena.Number;
        // Drops a closing timer left from an earlier display, which would otherwise close the
        // panel before its 4 seconds are up.
        Tween.CancelAll(this);
        Tween.After(this, ShownSeconds, Close);
    }
}
