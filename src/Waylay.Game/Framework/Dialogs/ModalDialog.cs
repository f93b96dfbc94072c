namespace Waylay.Game.Framework;

/// <summary>
/// A message or question over the screen. It is no panel: it neither fades nor pauses the game. A callback is cleared after it
/// has run, so one that wants to show the same dialog again must do so later.
/// </summary>
public abstract class ModalDialog<T> : SceneSingleton<T> where T : ModalDialog<T>
{
    public required Widget Container { get; init; }

    /// <summary>Rewards still flying to their counters pass beneath it.</summary>
    public void Open()
    {
        Container.Active = true;
        Container.ComeOverFloating();
    }

    public void Close() => Container.Active = false;

    // A failing callback must not leave the player behind a dialog that cannot be closed.
    protected static void Answer(ref Action? callback)
    {
        if (callback is not null) Log.Guard(callback);
        callback = null;
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        Close();
    }
}
