namespace Waylay.Game.Services;

/// <summary>Opens and closes with F1. It steps aside before an option runs, so that the effect can be seen.</summary>
public sealed class DebugConsole : Component
{
    public required SceneObject Container { get; init; }
    public required Button CloseButton { get; init; }
    public required IReadOnlyDictionary<Button, DebugOption> Options { get; init; }

    protected override void OnCreated()
    {
        Close();
        CloseButton.Clicked.Add(Close);
        foreach (var (button, option) in Options)
        {
            button.Clicked.Add(Close);
            button.Clicked.Add(option.Run);
        }
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.F1)) Container.Active = !Container.Active;
    }

    void Close() => Container.Active = false;
}
