namespace Waylay.Game.Framework;

/// <summary>What every gameplay scene does: start the services, save at the start, on pause and at quit, and count time.</summary>
public sealed class Main : Component
{
    const int SimultaneousTweens = 10_000;

    /// <summary>The scene that the next start returns to.</summary>
    public required string LevelId { get; init; }

    public void OnPause(bool pause) => PlayerData.Save();

    public void OnQuit() => PlayerData.Save();

    protected override void OnCreated()
    {
        SceneAttachment.ListenPause(OnPause);
        SceneAttachment.ListenQuit(OnQuit);
        PlayerData.SetLevelId(LevelId);
        App.Current.TargetFrameRate = Clock.StepsPerSecond;
        Tween.Capacity = SimultaneousTweens;
    }

    protected override void OnFirstFrame() => LoadingScreen.Required.Uncover();

    protected override void OnFrame()
    {
        PlayerData.AddToAdFreeGameTime(Clock.Delta);
        GamePlaytimeController.Instance.Update();
    }

    protected override void OnRemoved()
    {
        if (!SceneAttachment.HasInstance()) return;
        SceneAttachment.RemovePause(OnPause);
        SceneAttachment.RemoveQuit(OnQuit);
    }
}
