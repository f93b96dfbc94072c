namespace Waylay.Game.Camp;

/// <summary>
/// A source of one item. It lies dormant outside the disc, and gives a stack every few hits until it is used up.
/// </summary>
public partial class HarvestableController : Component
{
    const float ProduceLift = 2;

    bool firstSetReady;
    int currentHits;

    public delegate void OnStateChange(bool ready);

    public Event<OnStateChange> onStateChange { get; } = new();

    [ItemId] public required string Id { get; init; }
    public required int HarvestStacks { get; init; }
    public int HitsToHarvest { get; init; } = 1;
    public int SpawnProducePerHarvest { get; init; } = 1;

    /// <summary>Gone for good once used up. It needs a <see cref="UniqueID"/> then.</summary>
    public bool DestroyIfDepleted { get; init; }

    /// <summary>Ready from the start, even outside the disc.</summary>
    public bool SetReadyOnInit { get; init; }

    /// <summary>What harvesters and attacks find. The shapes under it, such as the foot that stands in the way, go with it.</summary>
    public required PhysicsShape PhysicsShape { get; init; }

    /// <summary>A worker is on the way to it or at it, and the others look elsewhere.</summary>
    public bool IsWorkerTarget { get; set; }

    public bool IsToBeDestroyed { get; private set; }
    public bool IsInsideCircle { get; private set; }

    protected int currentStacks { get; set; }

    string SaveKey => "harvest_" + Require<UniqueID>().ID;

    /// <summary>
    /// The nearest one that is ready and free. An empty <paramref name="Id"/> stands for an item drawn at random.
    /// </summary>
    public static HarvestableController? GetClosestHarvestable(Vector3 position, string Id, bool inCircle)
    {
        var registry = HarvestableRegistry.Current.ByItem(inCircle);
        if (Id == "" && registry.Count > 0) Id = Rng.Pick(registry.Keys);
        if (!registry.TryGetValue(Id, out var candidates)) return null;

        var (closest, least) = ((HarvestableController?)null, float.MaxValue);
        foreach (var candidate in candidates)
        {
            if (candidate.IsWorkerTarget || !candidate.CanHarvest()) continue;
            var distance = Vector3.DistanceSquared(position, candidate.Object.Position);
            if (distance < least) (closest, least) = (candidate, distance);
        }

        return closest;
    }

    public static List<HarvestableController> GetHarvestableInRange(Vector3 position, float range, bool inCircle) =>
    [
        .. HarvestableRegistry.Current.ByItem(inCircle).Values.SelectMany(ofItem => ofItem)
            .Where(candidate => Vector3.Distance(position, candidate.Object.Position) < range),
    ];

    public virtual bool CanHarvest() => ReadyRender.IsActiveInScene && currentStacks > 0;

    public int GetCurrentStacks() => currentStacks;

    public float GetStackPerc() => (float)currentStacks / HarvestStacks;

    /// <param name="count">The number of hits.</param>
    /// <param name="callback">Gets the produce of each stack taken.</param>
    /// <returns>Whether a stack was taken.</returns>
    public virtual bool TryHarvest(
        HarvesterController harvester, bool animateSpawn, int count = 1,
        Action<List<HarvestableProduceController>>? callback = null)
    {
        if (!CanHarvest()) return false;
        var before = currentStacks;
        for (var hits = Math.Min(count, currentStacks); hits > 0; hits--)
        {
            if (--currentHits > 0) continue;
            (currentStacks, currentHits) = (currentStacks - 1, HitsToHarvest);
            var produce = SpawnProduce(harvester, animateSpawn);
            callback?.Invoke(produce);
        }

        ShowHit();
        if (currentStacks == 0) SetReady(false, animate: false);
        return currentStacks < before;
    }

    public virtual void SetReady(bool ready, bool animate)
    {
        if (!ready && currentStacks == 0 && DestroyIfDepleted)
        {
            Database.Instance.SetData(SaveKey, true, save: true);
            Vanish();
            onStateChange.Handlers?.Invoke(false);
            return;
        }

        var dormant = !ready && !SetReadyOnInit && !IsInsideCircle;
        ReadyRender.Active = ready;
        DepletedRender?.Active = !ready && !dormant;
        OutOfCircleRender?.Active = dormant;
        foreach (var shape in Object.FindAll<PhysicsShape>()) shape.Enabled = ready || dormant;
        onStateChange.Handlers?.Invoke(ready);
        if (ready && IsInsideCircle) HarvestableRegistry.Current.AddInCircle(this);
        if (animate) Pop(ready);
    }

    protected virtual Vector3 ProduceSpawnPosition() => Object.Position;

    protected override void OnCreated()
    {
        if (DestroyIfDepleted && Database.Instance.GetData(SaveKey, false))
        {
            Vanish();
            return;
        }

        HarvestableRegistry.Current.Add(this);
        currentStacks = HarvestStacks;
        Object.LocalAngles = new(0, Rng.Float(0, 360), 0);
        initialRenderReadyScale = ReadyRender.LocalScale;
    }

    protected override void OnFirstFrame()
    {
        if (IsToBeDestroyed) return;
        var land = CircleLandController.Instance;
        IsInsideCircle = land is null;
        SetReady(SetReadyOnInit, animate: false);
        land?.AddToDelegate(this, OnCircleChange);
    }

    protected override void OnRemoved() => HarvestableRegistry.Current.Remove(this);

    void OnCircleChange(float diameter)
    {
        IsInsideCircle = CampWorld.IsHealed(Object.Position);
        if (IsInsideCircle)
        {
            SetReady(true, animate: firstSetReady && Object.IsActiveInScene);
            StopListening();
        }

        firstSetReady = true;
    }

    void StopListening() => CircleLandController.Instance?.RemoveFromDelegate(OnCircleChange);

    void Vanish()
    {
        IsToBeDestroyed = true;
        Object.Destroy();
    }

    List<HarvestableProduceController> SpawnProduce(HarvesterController harvester, bool animateSpawn)
    {
        var spawned = new List<HarvestableProduceController>();
        for (var i = 0; i < SpawnProducePerHarvest; i++)
        {
            var start = ProduceSpawnPosition() + Vector3.UnitY * ProduceLift;
            if (HarvestableProduceController.Create(Id, start) is not { } piece) break;
            piece.Spawn(Id, start, harvester, animateSpawn);
            spawned.Add(piece);
        }

        return spawned;
    }
}
