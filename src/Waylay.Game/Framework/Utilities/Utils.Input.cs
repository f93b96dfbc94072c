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
        var holds = PerRun<InputHolds>.Value.Holds;
        var index = holds.FindIndex(hold => hold.Holder == holder);
        if (!enabled && index < 0)
        {
            var hold = new InputHold(holder);
            holds.Add(hold);
            holder.Own(hold);
        }
        else if (enabled && index >= 0)
        {
            holder.Disown(holds[index]);
            holds.RemoveAt(index);
        }

        ApplyInputState();
    }

    /// <summary>Whether anything holds input off.</summary>
    public static bool IsInputHeld => PerRun<InputHolds>.Value.Holds.Count > 0;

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
    }

    sealed class InputHold(IOwner holder) : IBelonging
    {
        public IOwner Holder => holder;

        public void End()
        {
            if (PerRun<InputHolds>.Value.Holds.Remove(this)) ApplyInputState();
        }
    }
}
