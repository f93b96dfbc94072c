namespace Waylay.Game.Framework;

/// <summary>Flashes or tints all meshes and sprites on and under its object, without touching the materials they share.</summary>
public sealed class ToonMaterialFlasher : Component
{
    const float FadeSeconds = 0.8f;

    // Progress runs a little past 1, which gives a looping flash a pause at each end.
    const float EndProgress = 1.1f;

    readonly MaterialProperties properties = new();
    List<Visual>? renderers;
    float lerpValue;
    int direction = 1;

    public bool AutoDestroyWhenFinished { get; set; } = true;

    /// <summary>Fades out and in by turns; only without <see cref="AutoDestroyWhenFinished"/>.</summary>
    public bool Loop { get; set; }

    public bool isFlashing { get; private set; }

    /// <summary>Collected on first use.</summary>
    public List<Visual> MeshRenderers => renderers ??= this.FindAll<Visual>();

    /// <param name="perc">How far the flash has faded already, 0 to 1.</param>
    public void Flash(float perc)
    {
        (lerpValue, isFlashing) = (perc, true);
        ToonMaterialFlasherController.Instance?.Add(this);
    }

    public void SetColor(Color color)
    {
        properties.Set("_Color", color);
        Apply();
    }

    /// <summary>Ends the flash at once, a looping one too.</summary>
    public void ResetFlash()
    {
        direction = 1;
        SetIntensity(0);
        Finish();
    }

    public void UpdateFlash(float deltaTime)
    {
        if (!isFlashing) return;
        lerpValue += deltaTime / FadeSeconds;
        SetIntensity(Scalar.Clamp01(direction == 1 ? 1 - lerpValue : lerpValue));
        if (lerpValue <= deltaTime + EndProgress) return;

        if (Loop && !AutoDestroyWhenFinished) (lerpValue, direction) = (0, -direction);
        else Finish();
    }

    void Finish()
    {
        isFlashing = false;
        ToonMaterialFlasherController.Instance?.Remove(this);
        if (AutoDestroyWhenFinished) Remove();
    }

    void SetIntensity(float intensity)
    {
        properties.Set("_ShnIntense", intensity);
        Apply();
    }

    void Apply()
    {
        foreach (var renderer in MeshRenderers) renderer.Overrides = properties;
    }
}
