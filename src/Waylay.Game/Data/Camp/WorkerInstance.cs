namespace Waylay.Game.Data;

/// <summary>A hired worker. The properties are part of the save's format.</summary>
public sealed class WorkerInstance
{
    public static Event<Action<WorkerInstance>> WorkerStateChanged => PerRun<Events>.Value.StateChanged;

    /// <summary>The kind of worker; see <see cref="WorkerData"/>.</summary>
    public string id { get; set; } = "";

    public long uniqueId { get; set; }

    sealed class Events
    {
        public readonly Event<Action<WorkerInstance>> StateChanged = new();
    }
}
