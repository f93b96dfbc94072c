namespace Waylay.Game.Content;

/// <summary>What shows a tap: the player's own, and the one that a tutorial asks for.</summary>
public static class TapMarks
{
    const int Sparks = 6;

    public static FloatingContextUI Tap()
    {
        const float Seconds = 0.4f;
        var ring = Theme.Piece("ring").Sized(110).Tinted(Color.White.WithAlpha(0.85f));
        return new FloatingContextUI { DestroyAfter = Seconds }
            .On(ring.With(Enumerable.Range(0, Sparks).Select(Spark)).With(new Ripple { Seconds = Seconds }));
    }

    /// <summary>Points at its own position.</summary>
    public static Picture Glove() => Theme.Piece("hand").OnItsPivot().Turned(z: 25);

    /// <summary>A hand that keeps tapping the widget's own position, from below and to the right.</summary>
    public static Widget Hand()
    {
        const float Beat = 1.1f;
        var hand = Glove();
        var lifted = Pose.Moved(28, -52) + Pose.Scaled(1.12f);
        var tap = new Motion("Tap", Beat, MotionEnd.Loop).Keys(hand, (0.25f, Pose.Rest), (0.75f, lifted), (1, Pose.Rest));
        return new Widget("Tutorial hand").With(
            Theme.Piece("ring").Sized(190).Tinted(Theme.Gold).With(new Ripple { Seconds = 0.6f, RepeatsEvery = Beat }),
            hand,
            new MotionPlayer(tap) { InRealTime = true });
    }

    /// <summary>A tapping hand that is gone for good once the step of that id is done.</summary>
    public static Widget Finger(string id, SceneObject? next = null) =>
        Hand().With(new Finger { EventCompletionId = id, NextFingerContainer = next });

    static Picture Spark(int index)
    {
        const float Distance = 84;
        var (y, x) = MathF.SinCos(index * MathF.Tau / Sparks);
        return Theme.Piece("sparkle").Sized(index % 2 == 0 ? 40 : 26).Tinted(Theme.Cream).At(x * Distance, y * Distance);
    }
}
