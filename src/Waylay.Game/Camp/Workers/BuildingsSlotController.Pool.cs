/*
 * Holds the workers without a slot in one stored list, tells listeners when it changes and hands
 * out worker ids. The list is fetched from the database on every use and edited in place. The
 * assignment methods in the other half of the class call AddWorkerToPool and RemoveWorkerFromPool
 * to keep slot and pool in step.
 */
namespace Waylay.Game.Camp;

// Hiring, and the workers who have no slot.
public sealed partial class BuildingsSlotController
{
    const string PoolKey = "worker_pool";
    const string LastIdKey = "worker_index";

    public delegate void OnPopulationPoolChange();

    public Event<OnPopulationPoolChange> onPopulationPoolChange { get; } = new();

    /// <summary>
    /// The worker objects in the scene, as opposed to their saved records. NPCWorkerController
    /// enters itself in Init and leaves when removed.
    /// </summary>
    public HashSet<NPCWorkerController> AllInstantiatedWorkers { get; } = [];

    /// <summary>The very list that is stored.</summary>
    public List<WorkerInstance> GetWorkerPool()
    {
        var pool = Database.Instance.GetData(PoolKey, new List<WorkerInstance>());
        // An empty list may be the default just created, so it is stored to make later edits reach
        // the database's list.
        if (pool.Count == 0) Database.Instance.SetData(PoolKey, pool, save: true);
        return pool;
    }

    public void AddWorkerToPool(WorkerInstance worker)
    {
        // A worker is in the pool at most once, judged by uniqueId. A repeated add raises no
        // event.
        if (IsInPool(worker)) return;
        GetWorkerPool().Add(worker);
        onPopulationPoolChange.Handlers?.Invoke();
    }

    /// <summary>
    /// Null is ignored. For any other worker the event is raised, even if the pool did not contain
    /// it.
    /// </summary>
    public void RemoveWorkerFromPool(WorkerInstance? worker)
    {
        if (worker is null) return;
        GetWorkerPool().RemoveAll(pooled => pooled.uniqueId == worker.uniqueId);
        onPopulationPoolChange.Handlers?.Invoke();
    }

    public bool IsInPool(WorkerInstance worker) => GetWorkerPool().Exists(pooled => pooled.uniqueId == worker.uniqueId);

    /// <summary>The workers of one kind among <paramref name="added"/> and in the pool.</summary>
    public List<WorkerInstance> GetAllWorkersInPool(IEnumerable<WorkerInstance> added, string id) =>
        [.. added.Concat(GetWorkerPool()).Where(worker => worker.id == id)];

    public List<WorkerInstance> GetAllWorkers() => [.. GetWorkerPool(), .. GetAllBuildingAssignedWorkers()];

    public WorkerInstance CreateWorkerInstance(string id) => new() { id = id, uniqueId = GenerateWorkerUniqueId() };

    /// <summary>
    /// The counter is saved before the id is used, so a restart does not hand it out again. A
    /// stored 7 gives 8.
    /// </summary>
    public long GenerateWorkerUniqueId()
    {
        var next = Database.Instance.GetCount(LastIdKey) + 1;
        Database.Instance.SetData(LastIdKey, next, save: true);
        return next;
    }

    public void RegisterInstantiatedWorker(NPCWorkerController worker) => AllInstantiatedWorkers.Add(worker);

    public void UnregisterInstantiatedWorker(NPCWorkerController worker) => AllInstantiatedWorkers.Remove(worker);
}
