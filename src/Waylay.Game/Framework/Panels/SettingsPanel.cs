/*
 * Connects the settings switches to the audio volumes, to vibration and to the deletion of the
 * player's data. Initialising copies the stored state into the switches and then attaches the
 * handlers, which pass each change straight on. Both volumes are set in one call, so audioVolumes
 * keeps the pair and a change to one carries the other along. Deletion passes through two dialogs,
 * OnDeleteData and then AskAgain, before OnDeleteComfirm clears the save and asks the app to quit.
 */
namespace Waylay.Game.Framework;

public sealed class SettingsPanel : GamePanelController<SettingsPanel>
{
    const string VibrationKey = "vibration";
    const float SecondThoughtTime = 1;

    /// <summary>X for sound effects, Y for music.</summary>
    Vector2 audioVolumes;

    public required Button SettingsHUDButton { get; init; }
    public required Button SettingsCloseButton { get; init; }
    public required Button DeleteDataButton { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle SoundEffectsToggle { get; init; }
    public required Toggle VibrationToggle { get; init; }

    /// <summary>
    /// Vibration is on until a choice has been saved. Being static, this can run without a settings
    /// panel in the scene.
    /// </summary>
    public static void ApplySavedVibration() => Haptics.Enabled = Database.Instance.GetData(VibrationKey, true);

    /// <summary>
    /// A switch knows only silent and full: a volume of 0.4 turned off and on again comes back as
    /// 1.
    /// </summary>
    public void OnMusicChange(bool on) => SetVolumes(audioVolumes with { Y = on ? 1 : 0 });

    public void OnSFXChange(bool on) => SetVolumes(audioVolumes with { X = on ? 1 : 0 });

    public void OnVibrationChange(bool on)
    {
        Haptics.Enabled = on;
        Database.Instance.SetData(VibrationKey, on, save: true);
    }

    // The second question waits until the dialog has finished with the first answer.
    public void OnDeleteData() => YesNoPanel.Required.Show(
        Texts.Get("Settings.Delete.Title"),
        Texts.Get("Settings.Delete.Warning"),
        yesCallback: () => Tween.After(this, float.Epsilon, AskAgain),
        noCallback: null);

    public void OnDeleteComfirm()
    {
        StaticScriptable<MediationAdManager>.Required.SetConsent(false);
        StaticScriptable<QVR_AnalyticsManager>.Required.SetConsent(false);
        Database.Instance.ForceResetSave();
        PlayerData.Save();
        PlayerData.SetSave(false);
        App.Current.RequestQuit();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        audioVolumes = AudioController.Required.GetAudioVolumes();
        // Any volume above zero shows as on. The handlers are added further down, so setting the
        // switches here cannot reach them and raise a stored 0.4 to 1.
        SoundEffectsToggle.SwitchedOn = audioVolumes.X > float.Epsilon;
        MusicToggle.SwitchedOn = audioVolumes.Y > float.Epsilon;
        ApplySavedVibration();
        VibrationToggle.SwitchedOn = Haptics.Enabled;

        MusicToggle.Changed.Add(OnMusicChange);
        SoundEffectsToggle.Changed.Add(OnSFXChange);
        VibrationToggle.Changed.Add(OnVibrationChange);
        SettingsHUDButton.Clicked.Add(Display);
        SettingsCloseButton.Clicked.Add(Close);
        DeleteDataButton.Clicked.Add(OnDeleteData);
    }

    protected override void OnFirstFrame() => AudioController.Required.InitAudioVolumes();

    void SetVolumes(Vector2 volumes)
    {
        audioVolumes = volumes;
        AudioController.Required.SetAudioVolume(volumes.X, volumes.Y);
    }

    void AskAgain()
    {
        var question = YesNoPanel.Required;
        question.Show(Texts.Get("Settings.Delete.LastTitle"), Texts.Get("Settings.Delete.LastWarning"), OnDeleteComfirm, null);

        // Yes is where it was for the first question, and a double click must not answer both.
        question.YesButton.Usable = false;
        // Counted in real time, so that Yes becomes usable again even if game time stands still.
        Tween.After(this, SecondThoughtTime, () => question.YesButton.Usable = true).InRealTime();
    }
}
