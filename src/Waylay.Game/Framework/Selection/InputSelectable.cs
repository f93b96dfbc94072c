namespace Waylay.Game.Framework;

/// <summary>A world object that the player can tap or drag. The pointer finds it by its solid shape.</summary>
public class InputSelectable : Component
{
    public Event<Action> onSelect { get; } = new();
    public Event<Action> onDeSelect { get; } = new();
    public Event<Action> onDragStart { get; } = new();
    public Event<Action> onDragEnd { get; } = new();
    public Event<Action<InputSelectable>> onChangeSelection { get; } = new();

    [SoundId]
    public string OnSelectSFX { get; set; } = "button_click";

    /// <summary>Played at the start and at the end of a drag.</summary>
    [SoundId]
    public string OnDragSFX { get; set; } = "";

    /// <summary>Reacts to taps but never stays selected.</summary>
    public bool IsOneShot { get; set; }

    public bool RandomPitch { get; set; } = true;
    public bool CanDrag { get; set; } = true;
    public bool canSelect { get; set; } = true;

    public virtual void Select()
    {
        if (!CanSelect()) return;
        onSelect.Handlers?.Invoke();
        Play(OnSelectSFX);
        if (IsOneShot) InputSelection.Instance?.Deselect();
    }

    public virtual void SetSelect(bool canSelect)
    {
        this.canSelect = canSelect;
        SwitchShape();
        onChangeSelection.Handlers?.Invoke(this);
    }

    public virtual void Deselect() => onDeSelect.Handlers?.Invoke();

    public virtual bool CanSelect() => canSelect;

    public virtual void DragStart()
    {
        if (!CanDrag) return;
        Play(OnDragSFX);
        onDragStart.Handlers?.Invoke();
    }

    /// <summary>Each frame of a drag, after the object was moved.</summary>
    public virtual void DragUpdate() { }

    public virtual void DragEnd()
    {
        Play(OnDragSFX);
        onDragEnd.Handlers?.Invoke();
    }

    protected override void OnCreated() => SwitchShape();

    void SwitchShape() => Get<SolidShape>()?.Enabled = canSelect;

    void Play(string sound) => AudioController.Instance?.Play2DAudioClip(sound, RandomPitch);
}
