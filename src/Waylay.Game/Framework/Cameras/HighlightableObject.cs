namespace Waylay.Game.Framework;

/// <summary>Something a camera tour can visit.</summary>
public class HighlightableObject : Component
{
    const float PopInTime = 0.5f;

    Action<HighlightableObject>? HighlightAction;
    Tween? popIn;

    /// <summary>The camera's orthographic size at the stop.</summary>
    public float CameraZoom { get; set; } = 15;

    /// <summary>How many seconds the camera holds at the stop.</summary>
    public float ZoomDuration { get; set; } = 1.5f;

    [DialogId]
    public string DialogId { get; set; } = "";

    public bool PunchScaleOnHighlight { get; set; } = true;

    protected static GameConfig GameConfig => StaticScriptable<GameConfig>.Required;
    protected static VFXConfig VFXConfig => StaticScriptable<VFXConfig>.Required;
    protected static TemplateConfig TemplateConfig => StaticScriptable<TemplateConfig>.Required;
    protected static AudioController AudioController => AudioController.Required;

    /// <summary>Called once, when the camera next arrives.</summary>
    public void SetHighlightAction(Action<HighlightableObject>? callback) => HighlightAction = callback;

    /// <summary>The camera sets off towards this object.</summary>
    public virtual void HighLightStart() { }

    public virtual void TriggerHighlightAction()
    {
        HighlightAction?.Invoke(this);
        HighlightAction = null;
    }

    /// <summary>The camera has arrived.</summary>
    public virtual void Highlight()
    {
        if (Utils.IsVisible(Object.Position)) Haptics.Medium();
    }

    /// <summary>The hold at the stop is over.</summary>
    public virtual void HighlightCompleted() { }

    internal void PopIn()
    {
        // Queued twice in a row, the object would otherwise take its half-grown size for its own.
        popIn?.Cancel(complete: true);
        var scale = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        popIn = Tween.Scale(this, scale, PopInTime).Eased(Ease.OutBack);
    }
}
