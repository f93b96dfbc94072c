/*
 * StartPing launches Probe, which stores its outcome in internetAvailable; until a probe succeeds
 * the device counts as offline. Probes start when the countdown in OnFrame runs out, when the app
 * resumes or when a caller asks, and StartPing does nothing while a response is awaited. The
 * per-run state holds the latest checker and remembers whether the offline notice has been shown.
 */
namespace Waylay.Game.Framework;

/// <summary>Probes now and then whether the device is online. The last result stays readable after the scene is gone.</summary>
public sealed class InternetConnectivityCheck : Component
{
    const string ProbeAddress = "https://example.com/";

    float currentTimer;
    bool internetAvailable, waitingResponse;

    /// <summary>The checker created last.</summary>
    public static InternetConnectivityCheck? Instance => PerRun<State>.Value.Instance;

    /// <summary>Seconds between probes.</summary>
    public int CheckPeriod { get; init; } = 60;

    public void StartPing()
    {
        if (waitingResponse) return;
        SceneAttachment.AttachRoutine(Probe());
        currentTimer = CheckPeriod;
    }

    /// <summary>The last probe's result. Finding the device offline brings the next probe forward.</summary>
    public bool IsAvailable()
    {
        // OnFrame probes only below zero, so the probe starts there once the next step has taken
        // the timer under it, not inside this call.
        if (!internetAvailable) currentTimer = 0;
        return internetAvailable;
    }

    public bool IsWaitingResponse() => waitingResponse;

    public void OnPause(bool pause)
    {
        if (!pause) StartPing();
    }

    protected override void OnCreated()
    {
        PerRun<State>.Value.Instance = this;
        SceneAttachment.ListenPause(this, OnPause);
    }

    protected override void OnFrame()
    {
        currentTimer -= Clock.Delta;
        if (currentTimer < 0) StartPing();
    }

    IEnumerator<Wait> Probe()
    {
        if (IsGone) yield break;
        var request = App.Current.Platform.WebRequest(new Uri(ProbeAddress));
        waitingResponse = true;
        do yield return Wait.NextFrame;
        while (!request.IsCompleted);

        waitingResponse = false;
        // The waiting flag is cleared before this check, so that nobody who polls a checker
        // already gone waits for ever.
        if (IsGone) yield break;
        internetAvailable = request is { IsCompletedSuccessfully: true, Result: true };
        if (!internetAvailable) ShowOfflineNoticeOnce();
    }

    static void ShowOfflineNoticeOnce()
    {
        var state = PerRun<State>.Value;
        // Without a dialog in the scene the flag stays unset, and a later failed probe tries
        // again.
        if (state.firstTimePopup || ConfirmationPanel.Instance is not { } dialog) return;
        state.firstTimePopup = true;
        dialog.Show(Texts.Get("Modal.Offline.Title"), Texts.Get("Modal.Offline.Text"), null);
    }

    sealed class State
    {
        public InternetConnectivityCheck? Instance;
        public bool firstTimePopup;
    }
}
