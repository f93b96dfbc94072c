namespace Waylay.Game.Framework;

/// <summary>Drains the colour from all sprites on and under its object, and gives it back.</summary>
public sealed class SpriteGreyscaleHelper : Component
{
    readonly Material greyscale = new(Shader.Greyscale);
    readonly Dictionary<SpriteView, Material?> originals = [];

    public void SetGreyscale(bool enable)
    {
        foreach (var sprite in this.FindAll<SpriteView>())
        {
            if (enable)
            {
                originals.TryAdd(sprite, sprite.Material);
                sprite.Material = greyscale;
            }
            else if (originals.TryGetValue(sprite, out var original))
            {
                sprite.Material = original;
            }
        }
    }
}
