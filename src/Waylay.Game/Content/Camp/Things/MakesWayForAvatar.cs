namespace Waylay.Game.Content;

/// <summary>Eases something out of the picture while it would cover the avatar.</summary>
public sealed class MakesWayForAvatar : Component
{
    const float Seconds = 0.15f;

    float presence = 1;

    /// <summary>Where the avatar would be covered: on the ground, measured from this object.</summary>
    public required Rect Covers { get; init; }

    /// <summary>Takes 1 for wholly there, down to 0 for out of the way.</summary>
    public required Action<float> Show { get; init; }

    protected override void OnFrame()
    {
        var covering = PlayerController.Instance is { IsGone: false } avatar
            && Covers.Contains((avatar.Object.Position - Object.Position).XZ());
        var next = Scalar.Approach(presence, covering ? 0 : 1, Clock.Delta / Seconds);
        if (next != presence) Show(presence = next);
    }
}
