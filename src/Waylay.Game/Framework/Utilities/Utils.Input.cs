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
        var (holds, layers) = (PerRun<InputHolds>.Value.Holds, PerRun<InputHolds>.Value.Layers);
        var index = IndexOfHold(holds, holder);
        if (!enabled && index >= 0)
        {
            // Asked again, it holds from now on, over the panels that have appeared since.
            holds[index].Depth = layers.Count;
        }
        else if (!enabled)
        {
            var hold = new InputHold(holder) { Depth = layers.Count };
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
        var layers = PerRun<InputHolds>.Value.Layers;
        var index = layers.FindIndex(layer => layer.Panel == panel);
        if (open && index < 0)
        {
            var layer = new InputLayer(panel);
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
            var (holds, depth) = (PerRun<InputHolds>.Value.Holds, PerRun<InputHolds>.Value.Layers.Count);
            for (var i = 0; i < holds.Count; i++)
            {
                if (holds[i].Depth >= depth) return true;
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
    }

    sealed class InputHold(IOwner holder) : IBelonging
    {
        public IOwner Holder => holder;

        /// <summary>How many panels were open when it was last asked for; those lift it.</summary>
        public int Depth { get; set; }

        public void End()
        {
            if (PerRun<InputHolds>.Value.Holds.Remove(this)) ApplyInputState();
        }
    }

    sealed class InputLayer(IOwner panel) : IBelonging
    {
        public IOwner Panel => panel;

        public void End()
        {
            if (PerRun<InputHolds>.Value.Layers.Remove(this)) ApplyInputState();
        }
    }
}
