namespace Waylay.Game.Grid;

// The item on the cell and how it gets there. A cell has its item from the moment the journey starts, so the board is
// sound, and can be saved, whatever is still in the air.
public sealed partial class GridCell
{
    [EffectId] public const string LandingEffect = "ground_impact_dust";

    public const float TravelSeconds = 0.3f;

    /// <summary>Keeps a travelling item above those that it passes.</summary>
    static Vector3 TravelLift => new(0, 0.1f, 0);

    public bool IsOccupied() => GridItem is not null;

    /// <summary>Forgets the item, which stays where it is.</summary>
    public void ForceFree()
    {
        GridItem?.AssignTo(null);
        GridItem = null;
    }

    public void DestroyItem()
    {
        GridItem?.Object.Destroy();
        ForceFree();
    }

    public void SetItem(GridItem item, PlacementAnimationType placementAnimationType, Ease ease, float animationDelay)
    {
        ForceFree();
        item.AssignTo(this);
        GridItem = item;
        TweenToPosition(item, placementAnimationType, ease, animationDelay);
    }

    public void TweenToPosition(
        GridItem item, PlacementAnimationType placementAnimationType, Ease ease, float animationDelay,
        Action<GridItem>? callback = null)
    {
        switch (placementAnimationType)
        {
            case PlacementAnimationType.Jump:
                JumpTween(item, item.Object.Position, Object.Position, ease, animationDelay, callback);
                break;
            case PlacementAnimationType.Linear:
                LinearTween(item, ease, animationDelay, callback);
                break;
            default:
                item.Object.Position = Object.Position;
                callback?.Invoke(item);
                break;
        }
    }

    public void LinearTween(GridItem item, Ease ease, float animationDelay, Action<GridItem>? callback = null)
    {
        Depart(item);
        item.Object.Position += TravelLift;
        Utils.FlashSprite(ActiveRender);
        Tween.Move(item, Object.Position + TravelLift, TravelSeconds).Eased(ease).Delayed(animationDelay).Then(() =>
        {
            if (!IsGone) Arrive(item, Object.Position, callback);
        });
    }

    /// <summary>The hop goes along +z, which the camera above shows as up the screen.</summary>
    public void JumpTween(
        GridItem item, Vector3 from, Vector3 to, Ease ease, float animationDelay, Action<GridItem>? callback = null)
    {
        Depart(item);
        Tween.Value(item, 0, 1, TravelSeconds, Hop).Eased(ease).Delayed(animationDelay).Then(Land);

        void Hop(float progress) =>
            item.Object.Position = Vectors.Blend(from, to, progress) + TravelLift + Vector3.UnitZ * float.SinPi(progress);

        void Land()
        {
            if (IsGone) return;
            Utils.FlashSprite(ActiveRender);
            Arrive(item, to, callback);
            StaticScriptable<VFXConfig>.Required.Spawn(LandingEffect, to);
            if (Utils.IsVisible(Object.Position)) AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
        }
    }

    // An earlier journey that went on would set the item down on a cell that is no longer its own.
    static void Depart(GridItem item)
    {
        item.SetSelect(false);
        Tween.CancelAll(item);
    }

    static void Arrive(GridItem item, Vector3 position, Action<GridItem>? callback)
    {
        item.Object.Position = position;
        item.SetSelect(true);
        callback?.Invoke(item);
    }
}
