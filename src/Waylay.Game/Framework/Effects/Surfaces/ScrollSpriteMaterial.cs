namespace Waylay.Game.Framework;

/// <summary>Rolls a sprite round within its frame, once or without end.</summary>
public sealed class ScrollSpriteMaterial : Component
{
    bool scroll, indefinetly;

    public bool ScrollOnAwake { get; init; }

    /// <summary>In sprite sizes a second.</summary>
    public Vector2 scrollSpeed { get; set; }

    public Vector2 scrollVector { get; private set; }

    public void Scroll(bool indefinetly)
    {
        // A roll that is nearly over counts as the run-up to the next.
        scrollVector = WrappedAbove(0.5f, scrollVector);
        (scroll, this.indefinetly) = (true, indefinetly);
    }

    protected override void OnCreated()
    {
        if (ScrollOnAwake) Scroll(indefinetly: true);
    }

    protected override void OnFrame()
    {
        if (!scroll) return;
        var moved = scrollVector + scrollSpeed * Clock.Delta;
        scrollVector = WrappedAbove(1, moved);
        scroll = indefinetly || scrollVector == moved;
        Require<SpriteView>().OwnMaterial().Set("_ScrollAmount", new Vector4(scrollVector, 0, 0));
    }

    static Vector2 WrappedAbove(float limit, Vector2 amount) =>
        amount - new Vector2(amount.X > limit ? 1 : 0, amount.Y > limit ? 1 : 0);
}
