namespace Waylay.Game.Content;

/// <summary>What shows a tap: the player's own, and the one that a tutorial asks for.</summary>
public static class TapMarks
{
    const float RippleSeconds = 0.4f;
    const int Sparks = 6;

    public static FloatingContextUI Tap() => new FloatingContextUI { DestroyAfter = RippleSeconds }.On(
        Ring(110, Color.White.WithAlpha(0.85f)).With(Enumerable.Range(0, Sparks).Select(Spark)).Turned(z: Rng.Float(0, 360)));

    /// <summary>A hand that keeps tapping the widget's own position, from below and to the right.</summary>
    public static Widget Hand()
    {
        var hand = Theme.Piece("hand");
        hand.Pivoted(hand.Sprite!.Pivot).Turned(z: 25);
        var ring = Ring(190, Theme.Gold);
        return new Widget("Tutorial hand").With(ring, hand, new TapGesture { Hand = hand, Ripple = ring.Require<Ripple>(), Lift = new(28, -52) });
    }

    /// <summary>A tapping hand that is gone for good once the step of that id is done.</summary>
    public static Widget Finger(string id, SceneObject? next = null) =>
        Hand().With(new Finger { EventCompletionId = id, NextFingerContainer = next });

    static Picture Ring(float size, Color color) => Theme.Piece("ring").Sized(size).Tinted(color).With(new Ripple { Seconds = RippleSeconds });

    static Picture Spark(int index)
    {
        const float Distance = 84;
        var (y, x) = MathF.SinCos(index * MathF.Tau / Sparks);
        return Theme.Piece("sparkle").Sized(index % 2 == 0 ? 40 : 26).Tinted(Theme.Cream).At(x * Distance, y * Distance);
    }
}
