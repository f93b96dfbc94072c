namespace Waylay.Game.Hub;

/// <summary>Shows a finger while the guide is at its lesson, and not speaking.</summary>
public sealed class FingerLessonActivator : FingerClickTrigger
{
    public required Lesson Lesson { get; init; }

    protected override bool IsFingerDue => HubGuide.Instance?.Lesson == Lesson && !Gameplay.IsInterrupted;
}
