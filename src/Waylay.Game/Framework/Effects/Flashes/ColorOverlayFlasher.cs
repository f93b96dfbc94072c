namespace Waylay.Game.Framework;

/// <summary>Covers all sprites on and under its object with a colour that fades away, then removes itself.</summary>
public sealed class ColorOverlayFlasher : Component
{
    const string AmountProperty = "_OverlayAmount";

    readonly Dictionary<SpriteView, Material?> flashDataList = [];
    Material? flashMaterial;
    float duration, elapsedTime;
    bool isFlashing;

    public void Flash(Color color, float duration)
    {
        if (IsDoomed)
        {
            // This one finished earlier in the frame and will not see another.
            Object.Add(new ColorOverlayFlasher()).Flash(color, duration);
            return;
        }

        (this.duration, elapsedTime, isFlashing) = (duration, 0, true);
        flashMaterial ??= StaticScriptable<GameConfig>.Required.FlashMaterial.Copy();
        flashMaterial.Set("_Overlay", color);
        flashMaterial.Set(AmountProperty, 1);
        foreach (var sprite in this.FindAll<SpriteView>())
        {
            if (sprite.Material != flashMaterial) flashDataList[sprite] = sprite.Material;
            sprite.Material = flashMaterial;
        }
    }

    protected override void OnFrame()
    {
        if (!isFlashing) return;
        elapsedTime += Clock.Delta;
        if (elapsedTime < duration) flashMaterial!.Set(AmountProperty, 1 - elapsedTime / duration);
        else Finish();
    }

    void Finish()
    {
        isFlashing = false;
        flashMaterial!.Set(AmountProperty, 0);
        foreach (var (sprite, original) in flashDataList)
        {
            // A sprite that was given another look meanwhile keeps it.
            if (sprite.Material == flashMaterial) sprite.Material = original;
        }

        flashDataList.Clear();
        Remove();
    }
}
