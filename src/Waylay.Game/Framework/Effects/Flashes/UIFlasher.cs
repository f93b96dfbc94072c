/*
 * Drives a flash material on a Picture by writing its progress and loop values. The static methods
 * let Prepare find the pictures and give each one a flasher, which they start through FlashOnce or
 * FlashLoop. Both lead to Begin, which refreshes the material and restarts the timer; OnFrame then
 * moves the progress on until StopFlashing sets it back to 0. The material stays on the picture
 * between flashes.
 */
namespace Waylay.Game.Framework;

/// <summary>Lights a picture of the interface up once, or sweeps a shine across it again and again.</summary>
public sealed class UIFlasher : Component
{
    const string ColorProperty = "_FlashColor", ProgressProperty = "_FlashProgress", LoopProperty = "_Loop";
    const float UsualSeconds = 0.5f;

    Material? material;
    float flashTime, loopEndTime;
    bool loopFlash;

    public Shader? flashShader { get; init; }
    public Color flashColor { get; set; } = Color.White;
    public float flashDuration { get; set; } = UsualSeconds;
    public bool isFlashing { get; private set; }

    /// <summary>Flashes every picture under the target, and its own unless <paramref name="ignoreTarget"/>.</summary>
    public static void FlashAllUIRecursive(SceneObject? target, Color flashColor, float flashDuration, bool ignoreTarget)
    {
        foreach (var flasher in Prepare(target, flashColor, flashDuration, ignoreTarget)) flasher.FlashOnce();
    }

    /// <summary>The usual flash, of the target and everything on it.</summary>
    public static void FlashWhite(SceneObject? target) =>
        FlashAllUIRecursive(target, Color.White, UsualSeconds, ignoreTarget: false);

    /// <summary>Like <see cref="FlashAllUIRecursive"/>, over and over for <paramref name="totalTime"/> seconds.</summary>
    public static void FlashAllUIRecursiveLoop(
        SceneObject? target, Color flashColor, float flashDuration, float totalTime, bool ignoreTarget)
    {
        foreach (var flasher in Prepare(target, flashColor, flashDuration, ignoreTarget)) flasher.FlashLoop(totalTime);
    }

    public void Initialize()
    {
        // On an object that is not a Picture the material stays null, and the later writes to it
        // are skipped.
        if (Object is not Picture picture) return;
        // Each flasher keeps one material of its own, so pictures can flash at different moments.
        // The sprite is handed over again at each start, since it may have changed.
        material ??= new Material(flashShader ?? Shader.Flash) { Name = picture.Name + "_FlashMaterial" };
        material.SetTexture("_MainTex", picture.Sprite);
        picture.Material = material;
        UpdateMaterialProperties();
    }

    public void UpdateMaterialProperties()
    {
        material?.Set(ColorProperty, flashColor);
        Show(progress: 0, looping: false);
    }

    public void FlashOnce() => Begin(looping: false);

    public void FlashLoop(float totalTime)
    {
        // A point in time, not a remainder: a second call replaces the end instead of adding to
        // it.
        loopEndTime = Clock.Time + totalTime;
        Begin(looping: true);
    }

    public void StopFlashing()
    {
        isFlashing = loopFlash = false;
        Show(progress: 0, looping: false);
    }

    // A picture that was told to flash while hidden is only created later, and must not lose that flash.
    protected override void OnCreated()
    {
        if (material is null) Initialize();
    }

    protected override void OnFrame()
    {
        if (!isFlashing) return;
        flashTime += Clock.Delta;
        // The test for a duration of 0 or less comes first because the next line divides by it. A
        // single flash falls: 0.2 s into 0.5 s it shows 1 - 0.4 = 0.6. A loop rises and starts
        // over: after 0.7 s it shows 0.2 / 0.5 = 0.4.
        if (flashDuration <= 0 || (loopFlash ? Clock.Time >= loopEndTime : flashTime >= flashDuration)) StopFlashing();
        else Show(loopFlash ? flashTime % flashDuration / flashDuration : 1 - flashTime / flashDuration, loopFlash);
    }

    /// <summary>
    /// Runs lazily, so each flasher is started by the caller's loop before the next one is set up.
    /// </summary>
    static IEnumerable<UIFlasher> Prepare(SceneObject? target, Color color, float duration, bool ignoreTarget)
    {
        if (!target.Exists()) yield break;
        foreach (var picture in target.FindAll<Picture>())
        {
            if (ignoreTarget && picture == target) continue;
            var flasher = picture.GetOrAdd<UIFlasher>();
            (flasher.flashColor, flasher.flashDuration) = (color, duration);
            yield return flasher;
        }
    }

    void Begin(bool looping)
    {
        // Has to precede the Show below, because it puts the progress back to 0.
        Initialize();
        (flashTime, isFlashing, loopFlash) = (0, true, looping);
        Show(looping ? 0 : 1, looping);
    }

    void Show(float progress, bool looping)
    {
        material?.Set(ProgressProperty, progress);
        material?.Set(LoopProperty, looping ? 1 : 0);
    }
}
