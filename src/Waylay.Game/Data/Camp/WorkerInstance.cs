namespace Waylay.Game.Data;

/// <summary>A hired worker. The properties are part of the save's format.</summary>
public sealed class WorkerInstance
{
    public static event Action<WorkerInstance>? WorkerStateChanged
    {
        add => PerRun<Events>.Value.StateChanged += value;
        remove => PerRun<Events>.Value.StateChanged -= value;
    }

    /// <summary>The kind of worker; see <see cref="WorkerData"/>.</summary>
    public string id { get; set; } = "";

    public long uniqueId { get; set; }

    sealed class Events
    {
        public Action<WorkerInstance>? StateChanged;
    }
}
