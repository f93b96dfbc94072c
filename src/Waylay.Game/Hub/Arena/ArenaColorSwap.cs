namespace Waylay.Game.Hub;

/// <summary>Gives a sprite, or a camera's background, the colour of the current arena.</summary>
public sealed class ArenaColorSwap : Component
{
    /// <summary>By arena. Beyond its end the colour stays as it is.</summary>
    public required IReadOnlyList<Color> ArenaColorIndex { get; init; }

    protected override void OnCreated()
    {
        var arena = ArenaController.Instance.ArenaIndex;
        if (arena < ArenaColorIndex.Count)
        {
            Get<Visual>()?.Tint = ArenaColorIndex[arena];
            Get<Camera>()?.Background = ArenaColorIndex[arena];
        }

        Remove();
    }
}
