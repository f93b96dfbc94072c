/*
 * Photographs the settings, the developer options and the notices that interrupt play. Options
 * gets there by tapping, while Notices mostly opens its dialogs directly. A notice is closed
 * before the next is shown, so that each picture holds just one.
 */
namespace Waylay.Playtest;

static class SystemAlbum
{
    public static void Options(Shoot shoot)
    {
        var game = shoot.StartInQuietHub();
        var settings = SettingsPanel.Required;
        game.TapWhenReady(settings.SettingsHUDButton);
        game.TapWhenReady(settings.VibrationToggle);
        shoot.Take("settings");
        game.TapWhenReady(settings.DeleteDataButton);
        shoot.Take("settings-delete");
        game.TapWhenReady(YesNoPanel.Required.YesButton);
        shoot.Take("settings-delete-last-chance", after: 2);
        // Yes to the first question only leads to a second one, and No here turns the deletion
        // down.
        game.TapWhenReady(YesNoPanel.Required.NoButton);

        // The tools must be on the stage before F1 is typed, or nothing there would answer the
        // key.
        Stage.AddPersistent(DeveloperTools.Build());
        game.App.Input.Type(Key.F1);
        shoot.Take("developer-options");
    }

    public static void Notices(Shoot shoot)
    {
        // Each web request is answered with false, which brings up the offline notice. The setup
        // has to be changed for that, so the hub is started here by hand and the guide silenced
        // separately.
        var game = shoot.Start(setup => TestGame.In(SceneNames.Hub, setup with { WebRequest = _ => Task.FromResult(false) }));
        game.SilenceTheGuide();
        game.RunUntil(() => ConfirmationPanel.Required.Container.Active);
        shoot.Take("notice-offline");
        game.TapWhenReady(ConfirmationPanel.Required.ConfirmationButton);

        RVConfirmationPanel.Required.Show(null, null);
        shoot.Take("notice-video");
        game.TapWhenReady(RVConfirmationPanel.Required.NoButton);

        // Goes through the enum itself, so a newly added trouble gets its picture without a change
        // here. None is left out.
        foreach (var trouble in Enum.GetValues<SaveTrouble>().Where(trouble => trouble != SaveTrouble.None))
        {
            SaveTroubleNotice.Show(ConfirmationPanel.Required, trouble, null);
            shoot.Take($"notice-save-{trouble}");
            game.TapWhenReady(ConfirmationPanel.Required.ConfirmationButton);
        }

        InterfaceRoot.Current!.Add(Modals.Consent()).Open(null);
        shoot.Take("notice-consent");
    }
}
