namespace Waylay.Game.Framework;

public static partial class Utils
{
    /// <summary>
    /// Switches the interface and the camera rig's gestures off while the holder wants them off, or lets go of its hold.
    /// Input is on while nobody holds it off, and a holder's end lets go, so that neither an animation stopped half-way nor
    /// one that ends first can leave input wrong for the rest.
    /// </summary>
    /// <param name="holder">A member or a routine (<see cref="Routine.Current"/> inside one) whose life the hold shares.</param>
    public static void SetInputState(bool enabled, IOwner holder)
    {
        var state = PerRun<InputHolds>.Value;
        var holds = state.Holds;
        var index = IndexOfHold(holds, holder);
        if (!enabled && index >= 0)
        {
            // Asked again, it holds from now on, over the panels that have appeared since.
            holds[index].Since = state.Openings;
        }
        else if (!enabled)
        {
            var hold = new InputHold(holder) { Since = state.Openings };
            holds.Add(hold);
            holder.Own(hold);
        }
        else if (index >= 0)
        {
            holder.Disown(holds[index]);
            holds.RemoveAt(index);
        }

        ApplyInputState();
    }

    /// <summary>
    /// A panel that has appeared lifts the holds made before it, so that the player can answer it while what it covers
    /// waits, until it closes or goes. Holds made while it is open, such as its own animations, count.
    /// </summary>
    public static void SetInputLayer(bool open, IOwner panel)
    {
        var state = PerRun<InputHolds>.Value;
        var layers = state.Layers;
        var index = layers.FindIndex(layer => layer.Panel == panel);
        if (open && index < 0)
        {
            var layer = new InputLayer(panel, state.Openings++);
            layers.Add(layer);
            panel.Own(layer);
        }
        else if (!open && index >= 0)
        {
            panel.Disown(layers[index]);
            layers.RemoveAt(index);
        }

        ApplyInputState();
    }

    /// <summary>Whether anything holds input off that no panel above it has lifted.</summary>
    public static bool IsInputHeld
    {
        get
        {
            // Layers stay in the order they opened, whichever of them closes first.
            var (holds, layers) = (PerRun<InputHolds>.Value.Holds, PerRun<InputHolds>.Value.Layers);
            var newest = layers.Count > 0 ? layers[^1].Opening : -1;
            for (var i = 0; i < holds.Count; i++)
            {
                if (holds[i].Since > newest) return true;
            }

            return false;
        }
    }

    // Without a lambda, since some holders ask every frame.
    static int IndexOfHold(List<InputHold> holds, IOwner holder)
    {
        for (var i = 0; i < holds.Count; i++)
        {
            if (holds[i].Holder == holder) return i;
        }

        return -1;
    }

    static void ApplyInputState()
    {
        // A scene on its way out takes its dispatcher and rig along, and the next one starts with input on.
        if (!Stage.Scene.IsLoaded) return;
        var enabled = !IsInputHeld;
        InputDispatcher.Current?.Enabled = enabled;
        CameraController.Instance?.SetDisableInputs(!enabled);
    }

    sealed class InputHolds
    {
        public readonly List<InputHold> Holds = [];
        public readonly List<InputLayer> Layers = [];

        /// <summary>How many layers have opened so far, which numbers each one.</summary>
        public int Openings;
    }

    sealed class InputHold(IOwner holder) : IBelonging
    {
        public IOwner Holder => holder;

        /// <summary>How many layers had opened when it was last asked for; only those opened since lift it.</summary>
        public int Since { get; set; }

        public void End()
        {
            if (PerRun<InputHolds>.Value.Holds.Remove(this)) ApplyInputState();
        }
    }

    sealed class InputLayer(IOwner panel, int opening) : IBelonging
    {
        public IOwner Panel => panel;

        public int Opening => opening;

        public void End()
        {
            if (PerRun<InputHolds>.Value.Layers.Remove(this)) ApplyInputState();
        }
    }
}
