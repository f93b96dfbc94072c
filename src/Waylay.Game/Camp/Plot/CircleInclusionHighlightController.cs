/*
 * Waits for the healed disc to cover its object, then presents the object. OnCreated reads the
 * saved flag and either ends through DestroyComponent or subscribes to CircleLandController, which
 * calls back during the subscription itself. Once the position is healed, OnCircleChange runs
 * OnIncluded, starts the camera highlight and saves the flag. Subclasses change the outcome by
 * overriding OnIncluded and DestroyComponent.
 */
namespace Waylay.Game.Camp;

/// <summary>Shows its object to the player when the disc first reaches it. The object's name is part of the save key.</summary>
public class CircleInclusionHighlightController : HighlightableObject
{
    public bool DestroyGObjectIfIncluded { get; init; }

    protected bool wasInclude { get; private set; }

    string SaveKey => "included_" + Require<UniqueID>();

    protected override void OnCreated()
    {
        wasInclude = Database.Instance.GetData(SaveKey, false);
        if (wasInclude || CircleLandController.Instance is not { } land) DestroyComponent();
        else land.AddToDelegate(this, OnCircleChange);
    }

    protected virtual void DestroyComponent()
    {
        Remove();
        if (DestroyGObjectIfIncluded) Object.Destroy();
    }

    protected virtual void OnIncluded() => TutorialObjectIndicatorController.Instance?.SetLookAtObject(Object);

    void OnCircleChange(float diameter)
    {
        // The size passed in plays no part; only the object's own position is tested.
        if (!CampWorld.IsHealed(Object.Position)) return;
        OnIncluded();
        CameraHighlightController.Instance?.Highlight(this);
        Database.Instance.SetData(SaveKey, wasInclude = true, save: true);
        StopListening();
    }

    void StopListening() => CircleLandController.Instance?.RemoveFromDelegate(OnCircleChange);
}
