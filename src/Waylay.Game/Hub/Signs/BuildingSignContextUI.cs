namespace Waylay.Game.Hub;

/// <summary>The sign of a building in the hub, shown while the settlement is in plain view.</summary>
public abstract class BuildingSignContextUI : ContextUI
{
    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        Container!.Active = false;
        StartListening();
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var shown = !SceneCache.Instance.IsAnyPanelOpen && NavigationHUD.Required.IsCampScene;
        if (shown == Container!.Active) return;
        Container.Active = shown;
        if (!shown) return;
        UpdatePositioning();
        OnShown();
    }

    /// <summary>Each time the sign is set up; what it listens to with <see cref="ContextUI.WhileSetUp"/> ends in the pool.</summary>
    protected virtual void StartListening() { }

    protected virtual void OnShown() { }
}
