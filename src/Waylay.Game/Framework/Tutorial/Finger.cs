namespace Waylay.Game.Framework;

/// <summary>A hint that stays until the player has done the step it points at, and never comes back.</summary>
public sealed class Finger : Component
{
    public required string EventCompletionId { get; init; }

    /// <summary>Holds the next hint of a chain, hidden until this one is done.</summary>
    public SceneObject? NextFingerContainer { get; init; }

    public Action? StartActions { get; init; }
    public Action? EndActions { get; init; }

    static List<Finger> activeFingers => PerRun<Started>.Value.Fingers;

    string SaveKey => "completed_" + EventCompletionId;

    /// <summary>Completes the step, provided that its finger is showing.</summary>
    public static void SendEvent(string eventCompleteId)
    {
        if (Showing(eventCompleteId) is not { } finger) return;
        Database.Instance.SetData(finger.SaveKey, true, save: true);
        finger.RemoveFinger();
    }

    public static bool IsFingerActive(string id) => Showing(id) is not null;

    public void RemoveFinger()
    {
        if (Object.IsDoomed) return;
        activeFingers.Remove(this);
        Object.Destroy();
        EndActions?.Invoke();
        NextFingerContainer?.Active = true;
    }

    protected override void OnEnabled()
    {
        if (Database.Instance.GetData(SaveKey, false))
        {
            RemoveFinger();
            return;
        }

        NextFingerContainer?.Active = false;
        if (!activeFingers.Contains(this)) activeFingers.Add(this);
        StartActions?.Invoke();
    }

    protected override void OnRemoved() => activeFingers.Remove(this);

    static Finger? Showing(string id) =>
        activeFingers.Find(finger => finger.EventCompletionId == id && finger.Object.IsActiveInScene);

    sealed class Started
    {
        public readonly List<Finger> Fingers = [];
    }
}
