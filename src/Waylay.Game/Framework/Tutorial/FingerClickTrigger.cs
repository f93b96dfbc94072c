namespace Waylay.Game.Framework;

/// <summary>Shows a finger when it is due, and completes it once a button has been pressed often enough.</summary>
public abstract class FingerClickTrigger : Component
{
    int currentClickCount;

    public required string fingerEventId { get; init; }
    public required SceneObject TargetFinger { get; init; }
    public required Button DeactivateWhenClicked { get; init; }
    public int ClickCountToDeactivate { get; init; }

    protected abstract bool IsFingerDue { get; }

    protected override void OnCreated() => DeactivateWhenClicked.Clicked.Listen(this, CountClick);

    protected override void OnFrame()
    {
        if (TargetFinger.Exists()) TargetFinger.Active = IsFingerDue;
        else Remove();
    }

    void CountClick()
    {
        if (++currentClickCount >= ClickCountToDeactivate && TargetFinger.IsActiveInScene) Finger.SendEvent(fingerEventId);
    }
}
