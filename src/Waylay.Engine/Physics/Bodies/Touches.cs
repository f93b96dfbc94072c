/*
 * Turns the pairs reported during a step into began, held and ended notices. Report gathers pairs
 * in current, unsorted and possibly repeated. Announce sorts them, drops the repeats and walks
 * them side by side with previous, which is still sorted from the round before. The lists then
 * swap, so each Announce closes one round of reports.
 */
namespace Waylay.Engine.Physics;

enum TouchStage
{
    Began,
    Held,
    Ended,
}

/// <summary>Compares the pairs that touch with those of the last step, and tells their objects, oldest shapes first.</summary>
sealed class Touches
{
    List<Pair> current = [], previous = [];

    /// <summary>
    /// Reads previous, which holds the pairs of the last Announce; reports made since then do not
    /// count yet.
    /// </summary>
    public bool Any => previous.Count > 0;

    /// <summary>A pair may be reported from both of its sides.</summary>
    public void Report(SolidShape shape, SolidShape other) =>
        current.Add(shape.Entry.Serial < other.Entry.Serial ? new Pair(shape, other) : new Pair(other, shape));

    public void Announce()
    {
        current.Sort();
        DropRepeats();

        // Both lists ascend by key, so one pass is enough: with 3 and 5 before and 5 and 8 now, 3
        // ends, 5 is held and 8 begins.
        var before = 0;
        foreach (var pair in current)
        {
            while (before < previous.Count && previous[before].Key < pair.Key) Announce(previous[before++], TouchStage.Ended);
            var isHeld = before < previous.Count && previous[before].Key == pair.Key;
            if (isHeld) before++;
            Announce(pair, isHeld ? TouchStage.Held : TouchStage.Began);
        }

        while (before < previous.Count) Announce(previous[before++], TouchStage.Ended);
        (previous, current) = (current, previous);
        current.Clear();
    }

    void DropRepeats()
    {
        // Needs a sorted list, where equal keys are neighbours: 3, 3, 5 becomes 3, 5, 5 and is cut
        // to 3, 5.
        var kept = 0;
        for (var i = 0; i < current.Count; i++)
        {
            if (kept == 0 || current[i].Key != current[kept - 1].Key) current[kept++] = current[i];
        }

        current.RemoveRange(kept, current.Count - kept);
    }

    static void Announce(Pair pair, TouchStage stage)
    {
        // An earlier callback of this step may have taken one of the two away.
        if (stage != TouchStage.Ended && !(pair.Older.IsRunning && pair.Younger.IsRunning)) return;
        TellSide(pair.Older, pair.Younger, stage);
        TellSide(pair.Younger, pair.Older, stage);
    }

    static void TellSide(SolidShape own, SolidShape other, TouchStage stage)
    {
        var isZone = own.IsZone || other.IsZone;
        TellObject(own.Object);
        if (own.Body?.Object is { } carrier && carrier != own.Object) TellObject(carrier);

        void TellObject(SceneObject listener)
        {
            Tell(listener);
            for (var i = 0; i < listener.Components.Count; i++) Tell(listener.Components[i]);
        }

        void Tell(SceneMember member)
        {
            // Asked for each member, since a callback just before may have stopped it. An ended
            // pair relies on this, as its shapes may be gone.
            if (!member.IsRunning) return;
            Log.Guard(
                (member, stage, isZone, other),
                static call => call.member.NotifyTouch(call.stage, call.isZone, call.other));
        }
    }

    readonly record struct Pair(SolidShape Older, SolidShape Younger) : IComparable<Pair>
    {
        /// <summary>
        /// The older serial fills the upper half, so pairs sort by it first and then by the
        /// younger: (2, 9) comes before (3, 4).
        /// </summary>
        public long Key { get; } = (long)Older.Entry.Serial << 32 | (uint)Younger.Entry.Serial;

        public int CompareTo(Pair other) => Key.CompareTo(other.Key);
    }
}
