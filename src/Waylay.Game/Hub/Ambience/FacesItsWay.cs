namespace Waylay.Game.Hub;

/// <summary>Mirrors a sprite that is drawn facing right while its parent moves to the left.</summary>
public sealed class FacesItsWay : Component
{
    const float LeastStep = 0.001f;

    float lastX;

    float X => Object.Parent!.LocalPosition.X;

    protected override void OnFirstFrame() => lastX = X;

    protected override void OnFrame()
    {
        if (MathF.Abs(X - lastX) > LeastStep) Require<SpriteView>().FlipX = X < lastX;
        lastX = X;
    }
}
