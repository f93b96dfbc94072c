namespace Waylay.Harness;

// What the player can read on the screen.
public sealed partial class TestGame
{
    /// <summary>The labels that are switched on and not faded out, whether or not something lies over them.</summary>
    public IEnumerable<Label> ShownLabels => Stage.FindAll<Label>().Where(label => label.Text != "" && IsShown(label));

    public bool Shows(string text) => ShownLabels.Any(label => label.Text == text);

    /// <summary>Waits until a tap on a widget would reach it, then taps.</summary>
    public void TapWhenReady(Widget widget)
    {
        RunUntil(() => CanTap(widget), limit: 15, what: $"'{widget}' can be tapped");
        Tap(widget);
    }

    /// <summary>Waits until a button with this caption can be tapped, then taps it.</summary>
    public void Tap(string caption)
    {
        RunUntil(() => ButtonSaying(caption) is not null, limit: 15, what: $"a button '{caption}' can be tapped");
        Tap(ButtonSaying(caption)!);
    }

    public Button? ButtonSaying(string caption) =>
        ShownLabels.Where(label => label.Text == caption).Select(label => label.FindAbove<Button>())
            .OfType<Button>().LastOrDefault(CanTap);

    /// <summary>Shown, listening, and with nothing lying over its centre.</summary>
    public bool CanTap(Widget widget) =>
        IsShown(widget)
        && widget.AcceptsInput
        && InputDispatcher.Current is { Enabled: true } dispatcher
        && dispatcher.WidgetAt(ScreenPoint(widget))?.IsWithin(widget) == true;

    /// <summary>Whether the one is drawn before the other, and so lies beneath it where they meet.</summary>
    public static bool IsDrawnUnder(SceneObject part, SceneObject other)
    {
        var (path, otherPath) = (PathFromRoot(part), PathFromRoot(other));
        var shared = 0;
        while (shared < path.Count && shared < otherPath.Count && path[shared] == otherPath[shared]) shared++;
        if (shared == path.Count || shared == otherPath.Count) return shared == path.Count;
        return path[shared].PlaceInParent < otherPath[shared].PlaceInParent;
    }

    static List<SceneObject> PathFromRoot(SceneObject part)
    {
        var path = new List<SceneObject>();
        for (SceneObject? step = part; step is not null; step = step.Parent) path.Insert(0, step);
        return path;
    }

    static bool IsShown(SceneObject? part) =>
        part is null || (part.IsActiveInScene && part is not Widget { Opacity: 0 } && IsShown(part.Parent));
}
