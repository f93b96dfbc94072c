namespace Waylay.Game.Framework;

/// <summary>Flashes its button white at every click.</summary>
public sealed class ButtonFlasher : Component
{
    public float flashDuration { get; init; } = 0.5f;

    protected override void OnCreated() =>
        Require<Button>().Clicked.Add(() => UIFlasher.FlashAllUIRecursive(Object, Color.White, flashDuration, ignoreTarget: false));
}
