namespace Waylay.Game.Framework;

/// <summary>A text that pops up, swivels as it drifts aside, and shrinks away.</summary>
public class FloatingTextContextUI : FloatingContextUI
{
    protected const float MaxSwivel = 90, MaxDrift = 100, Drop = 25;
    const float Scatter = 100;

    public required Label text { get; init; }

    /// <summary>How long the text takes to pop up; it is gone after two and a half times that.</summary>
    public float AnimationTime { get; init; }

    public void SetText(string text) => this.text.Text = text;

    protected override void OnFirstFrame()
    {
        if (AnimationTime <= 0) return;
        var flightTime = 2 * AnimationTime;

        var fullScale = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        Tween.Scale(this, fullScale, AnimationTime).Eased(Ease.OutBack)
            .Then(() => Tween.Scale(this, 0, AnimationTime).Delayed(AnimationTime / 2).Eased(Ease.InExpo));

        var angle = Rng.Float(-MaxSwivel, MaxSwivel);
        Object.LocalAngles = new(0, angle, 0);
        Tween.Rotate(this, Axis.Y, -angle, flightTime);

        var landing = ScatterAndPickLanding(Scatter, angle);
        Tween.MoveLocal(this, Axis.X, landing.X, flightTime);
        Tween.MoveLocal(this, Axis.Y, landing.Y, flightTime).Eased(Ease.InBack);
    }

    /// <summary>Moves the text off its spot, so that several do not pile up, and says where it will drift to.</summary>
    protected Vector3 ScatterAndPickLanding(float scatter, float angle)
    {
        Object.LocalPosition += new Vector3(Rng.Float(-scatter, scatter), Rng.Float(0, scatter), 0);
        var drift = Rng.Float(0, MaxDrift);
        return Object.LocalPosition + new Vector3(angle >= 0 ? drift : -drift, -Drop, 0);
    }
}
