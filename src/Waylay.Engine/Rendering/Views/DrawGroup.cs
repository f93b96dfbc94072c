namespace Waylay.Engine.Rendering;

/// <summary>Makes all that is seen on and under its object sort as one thing, keeping its own order within.</summary>
public sealed class DrawGroup : Component
{
    /// <inheritdoc cref="Visual.DrawLayer"/>
    public string DrawLayer { get; set => (LayerRank, field) = (DrawLayers.RankOf(value), value); } = DrawLayers.Default;

    /// <inheritdoc cref="Visual.DrawOrder"/>
    public int DrawOrder { get; set; }

    internal int LayerRank { get; private set; }
}
