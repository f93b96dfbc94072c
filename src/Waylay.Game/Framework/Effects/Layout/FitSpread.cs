namespace Waylay.Game.Framework;

/// <summary>Eases its object to the largest scale at which children that spread out sideways still fit a width.</summary>
public sealed class FitSpread : Component
{
    const float ShareOfGapPerFrame = 0.3f;

    public required float Width { get; init; }

    /// <summary>How far a child reaches beyond its own position.</summary>
    public required float ChildReach { get; init; }

    public required float MaxScale { get; init; }

    protected override void OnAfterUpdates()
    {
        var farthest = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            farthest = MathF.Max(farthest, MathF.Abs(Object.Children[i].LocalPosition.X));
        }

        var fitting = MathF.Min(MaxScale, Width / 2 / (farthest + ChildReach));
        Object.Scaled(Scalar.Blend(Object.LocalScale.X, fitting, ShareOfGapPerFrame));
    }
}
