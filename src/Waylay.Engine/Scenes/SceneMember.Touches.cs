namespace Waylay.Engine.Scenes;

// After each physics step, running members hear of the shapes on their object and of those that its body carries.
public abstract partial class SceneMember
{
    /// <summary>A body has run into a shape, or been run into. Both sides hear of it.</summary>
    protected virtual void OnContactBegan(SolidShape other) { }

    /// <summary>In each later step for as long as it lasts, at rest too.</summary>
    protected virtual void OnContactHeld(SolidShape other) { }

    /// <summary>Also when the other shape has been switched off or is gone.</summary>
    protected virtual void OnContactEnded(SolidShape other) { }

    /// <summary>A trigger and a solid shape have come to overlap, one of them on a body. Both sides hear of it.</summary>
    protected virtual void OnTriggerBegan(SolidShape other) { }

    /// <inheritdoc cref="OnContactHeld"/>
    protected virtual void OnTriggerHeld(SolidShape other) { }

    /// <inheritdoc cref="OnContactEnded"/>
    protected virtual void OnTriggerEnded(SolidShape other) { }

    internal void NotifyTouch(TouchStage stage, bool isTrigger, SolidShape other)
    {
        switch (stage, isTrigger)
        {
            case (TouchStage.Began, false): OnContactBegan(other); break;
            case (TouchStage.Held, false): OnContactHeld(other); break;
            case (TouchStage.Ended, false): OnContactEnded(other); break;
            case (TouchStage.Began, true): OnTriggerBegan(other); break;
            case (TouchStage.Held, true): OnTriggerHeld(other); break;
            case (TouchStage.Ended, true): OnTriggerEnded(other); break;
        }
    }
}
