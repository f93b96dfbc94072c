/*
 * Keeps its own shown level and experience apart from the player's true ones and lets OnFrame
 * close the gap. Events from the player controller restart a delay. When that has run out, the bar
 * first fills to the end if a level was gained, and then the experience counts up. ForceUpdateHUD
 * skips all this and copies the true values at once.
 */
namespace Waylay.Game.Camp;

/// <summary>The camp level and its experience bar, which follow the true values at a pace that can be watched.</summary>
public sealed class PlayerLevelHUD : SceneSingleton<PlayerLevelHUD>
{
    const float BannerFadeTime = 0.3f;
    const float BannerHold = 1;
    const float SwollenIconScale = 1.5f;
    const float SwellTime = 0.15f;
    const float SettleTime = 0.25f;
    [SoundId] const string BannerSound = "trumpet";
    [SoundId] const string FullBarSound = "success";

    /// <summary>
    /// The level on screen, which stays behind Player.level until FillUp has finished.
    /// </summary>
    int levelValue;
    float xpValue, animationDelay;

    /// <summary>Where experience flies to.</summary>
    public required SceneObject LevelIcon { get; init; }

    public required Label LevelText { get; init; }
    public required Label XPText { get; init; }
    public required Slider Slider { get; init; }
    public required Widget LevelUpContainer { get; init; }

    /// <summary>In points a second.</summary>
    public required float XPAnimationSpeed { get; init; }

    /// <summary>Seconds that the bar waits for the flying icons.</summary>
    public required float XPAnimationDelay { get; init; }

    static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    public void ForceUpdateHUD()
    {
        xpValue = Player.currentXP;
        ShowLevel();
        ShowXPText();
        ShowBar();
    }

    public void OnSetDelay() => animationDelay = XPAnimationDelay;

    /// <summary>
    /// The shown experience restarts at zero for the new level, but the bar and level number are
    /// left alone, so that FillUp can finish the old bar first.
    /// </summary>
    public void OnLevelUp()
    {
        CampWorld.Sound(BannerSound);
        ShowBanner();
        xpValue = 0;
        OnSetDelay();
        ShowXPText();
    }

    protected override void OnSingletonInit()
    {
        Player.onLevelUp.Listen(this, OnLevelUp);
        Player.onXPUp.Listen(this, OnSetDelay);
        LevelUpContainer.Active = false;
        ForceUpdateHUD();
    }

    /// <summary>
    /// The order of the branches matters: counting before the level has caught up would redraw the
    /// bar and undo the filling.
    /// </summary>
    protected override void OnFrame()
    {
        if (animationDelay > 0)
        {
            animationDelay -= Clock.Delta;
        }
        else if (levelValue < Player.level)
        {
            FillUp();
        }
        else if (xpValue < Player.currentXP)
        {
            // The cap prevents overshoot: at 98 of 100, a step of 5 ends at 100.
            xpValue = MathF.Min(Player.currentXP, xpValue + Clock.Delta * XPAnimationSpeed);
            ShowXPText();
            ShowBar();
        }
    }

    /// <summary>
    /// Fills one whole bar a second, so from 0.4 it takes 0.6 seconds. Several levels gained
    /// together take a single fill, since ShowLevel jumps to the true level.
    /// </summary>
    void FillUp()
    {
        Slider.Value += Clock.Delta;
        if (Slider.Value < 1) return;
        ShowLevel();
        ShowBar();
        CampWorld.Sound(FullBarSound);
        Tween.Scale(LevelIcon, SwollenIconScale, SwellTime).Then(() => Tween.Scale(LevelIcon, 1, SettleTime).Eased(Ease.InBack));
    }

    /// <summary>
    /// Also records the level as shown, which ends the filling in OnFrame. Levels count from zero,
    /// so level 0 reads as "1".
    /// </summary>
    void ShowLevel() => LevelText.Text = $"{(levelValue = Player.level) + 1}";

    void ShowXPText() => XPText.Text = Player.isMax ? Texts.Get("Camp.Max") : $"{(int)xpValue}/{Player.LevelXPData.xpThreshold}";

    /// <summary>
    /// At the top level the bar is simply full, and no threshold is read.
    /// </summary>
    void ShowBar() => Slider.Value = Player.isMax ? 1 : xpValue / Player.LevelXPData.xpThreshold;

    void ShowBanner()
    {
        var banner = LevelUpContainer;
        // Without this, the closing fade of an earlier banner could hide the one that starts now.
        Tween.CancelAll(banner);
        (banner.Active, banner.Opacity, banner.LocalScale) = (true, 0, new(1, 0, 1));
        Tween.Scale(banner, 1, BannerFadeTime).Eased(Ease.OutBack);
        Tween.Fade(banner, 1, BannerFadeTime)
            .Then(() => Tween.Fade(banner, 0, BannerFadeTime).Delayed(BannerHold).Then(() => banner.Active = false));
    }
}
