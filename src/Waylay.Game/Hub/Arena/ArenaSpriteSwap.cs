namespace Waylay.Game.Hub;

/// <summary>Gives a decoration the look of the current arena.</summary>
public sealed class ArenaSpriteSwap : Component
{
    /// <summary>By arena. Beyond its end the decoration stays as it is.</summary>
    public required IReadOnlyList<Sprite> ArenaSpriteIndex { get; init; }

    /// <summary>Where the decoration is something that sways.</summary>
    public IReadOnlyList<int> IdleAnimationAtArenas { get; init; } = [];

    protected override void OnCreated()
    {
        var arena = ArenaController.Instance.ArenaIndex;
        if (arena < ArenaSpriteIndex.Count)
        {
            Require<SpriteView>().Sprite = ArenaSpriteIndex[arena];
            Get<IdleAnimation>()?.Enabled = IdleAnimationAtArenas.Contains(arena);
        }

        Remove();
    }
}
