namespace Waylay.Game.Framework;

/// <summary>Asks for consent unless it has been given. It records nothing itself: that is up to the callback.</summary>
public sealed class GDPRPanel : Component
{
    Action? acceptCallback;
    bool hasConsent;
    volatile bool checkPending;

    /// <summary>The one created last.</summary>
    public static GDPRPanel? Instance => PerRun<State>.Value.Instance;

    public required Widget Container { get; init; }
    public required Button AcceptButton { get; init; }

    public void Open(Action? acceptCallback)
    {
        this.acceptCallback = acceptCallback;
        hasConsent = GameServices.Current.Ads is { HasUserConsent: true };
        TryBuiltInConsentInThread();
    }

    /// <summary>Asks for the check in the next frame. Any thread may call this.</summary>
    public void TryBuiltInConsentInThread() => checkPending = true;

    protected override void OnCreated()
    {
        PerRun<State>.Value.Instance = this;
        AcceptButton.Clicked.Add(Accept);
        Container.Active = false;
    }

    protected override void OnFrame()
    {
        if (!checkPending) return;
        checkPending = false;
        if (hasConsent)
        {
            Accept();
            return;
        }

        // Rewards still flying to their counters pass beneath it, as beneath any other message.
        Container.Active = true;
        Container.ComeOverFloating();
    }

    void Accept()
    {
        acceptCallback?.Invoke();
        Container.Active = false;
    }

    sealed class State
    {
        public GDPRPanel? Instance;
    }
}
