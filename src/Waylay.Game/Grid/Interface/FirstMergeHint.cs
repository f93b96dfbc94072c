namespace Waylay.Game.Grid;

/// <summary>A hand that keeps dragging an item onto an equal one, until the player has merged for the first time.</summary>
public sealed class FirstMergeHint : Component
{
    public const string StepId = "grid_first_merge";

    const float RoundSeconds = 2;

    // Fractions of a round.
    const float Fade = 0.12f, SetsOff = 0.22f, Arrives = 0.72f;

    GridItem? from, onto;
    float progress = 1;

    /// <summary>Its fingertip is at its position.</summary>
    public required Widget Hand { get; init; }

    protected override void OnAfterUpdates()
    {
        progress += Clock.Delta / RoundSeconds;
        if (progress >= 1)
        {
            progress = 0;
            ChoosePair();
        }

        if (InputSelection.Required is not { CurrentDrag: null, CurrentSelection: not GridCell }) from = null;
        if (from?.GridCell is not { } start || onto?.GridCell is not { } end)
        {
            Hand.Opacity = 0;
            return;
        }

        var along = Ease.InOutQuad.At(Scalar.Clamp01((progress - SetsOff) / (Arrives - SetsOff)));
        var point = Vector3.Lerp(start.Object.Position, end.Object.Position, along);
        Hand.Position = CameraController.Required.Camera.WorldToScreen(point).WithZ(0);
        Hand.Opacity = Scalar.Clamp01(MathF.Min(progress, 1 - progress) / Fade);
    }

    // Afresh for each round, since the player may have moved things about.
    void ChoosePair()
    {
        foreach (var alike in ItemSpawnController.Instance.CachedGridItems.Values)
        {
            (from, onto) = (null, null);
            foreach (var item in alike)
            {
                if (item.Object.Active) (from, onto) = (onto, item);
            }

            if (MergeController.Instance.CanMergePair(from, onto)) return;
        }

        from = null;
    }
}
