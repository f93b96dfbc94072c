namespace Waylay.Game.Battle;

/// <summary>The enemy caravan: a head and its wagons, which drive the road from the top of the board to the bottom.</summary>
public sealed partial class CombatCaravanController : SceneSingleton<CombatCaravanController>
{
    /// <summary>World units a second, once the round is decided.</summary>
    const float CaravanEscapeSpeed = 10;

    readonly OrderedDictionary<string, SpeedEffector> activeEffectors = [];
    CombatWagonControllerStandard[] wagons = [];
    BoardController board = null!;
    Path path = null!;

    // Both are fractions of the whole path, the first of them the head's.
    float pathProgress, pathEnd;

    float caravanBaseSpeed;

    public Event<Action> OnReachedEnd { get; } = new();
    public Event<Action> OnCompletelyDestroyed { get; } = new();
    public Event<Action> OnCaravanWagonDestroyed { get; } = new();

    public required Template EndRoadTemplate { get; init; }
    public bool IsCompletelyDestroyed { get; private set; }

    /// <summary>The round's drive is under way.</summary>
    public bool IsActive { get; set; }

    /// <summary>Driving, or making off after the round.</summary>
    public bool IsMoving { get; set; }

    /// <summary>The head first. Dead wagons stay, with their objects inactive.</summary>
    public IReadOnlyList<CombatWagonControllerStandard> Wagons => wagons;

    Vector3 TileUp => Vector3.UnitY * board.BoardConfig.TileSize;

    /// <summary>Lays the way along the road as it runs now, and puts the head on the entry.</summary>
    public void GeneratePath()
    {
        var (config, length) = (board.BoardConfig, wagons.Length);
        var (entry, exit) = (config.ToWorld(board.Entry), config.ToWorld(board.Exit));
        path = new Path(
        [
            .. Enumerable.Range(0, length).Select(i => entry + TileUp * (length - i)),
            .. board.Path.Reverse().Select(config.ToWorld),

            // Down past the exit and back: an escaped caravan turns round and waits just below it.
            .. Enumerable.Range(0, length).Select(i => exit - TileUp * (length - i)),
        ]);
        pathProgress = path.TileLength * length;

        // A tile below the exit on the way down: only the escape runs on and comes back.
        pathEnd = 1 - path.TileLength * (2 * length - 2);
    }

    public Vector3 GetEndPathPoint() => path.Get(pathEnd);

    /// <summary>The way the road runs under a wagon, rounded at the corners.</summary>
    public Vector3 GetRoadDirection(CombatWagonControllerStandard wagon)
    {
        const float Wheelbase = 0.9f;
        var (at, reach) = (ProgressOf(wagon), path.TileLength * Wheelbase / 2);
        return path.Get(at + reach) - path.Get(at - reach);
    }

    /// <summary>The live wagon at a place in the caravan.</summary>
    public CombatWagonControllerStandard? GetWagon(int index) => Array.Find(wagons, wagon => wagon.Index == index);

    /// <summary>Sets the caravan back.</summary>
    public void ProgressCaravan(float negativeTiles) => pathProgress -= path.TileLength * negativeTiles;

    /// <summary>An effector of the same id starts over; different ones multiply.</summary>
    public void AddSpeedEffector(string id, float multiplier, float duration)
    {
        if (!activeEffectors.TryGetValue(id, out var effector)) activeEffectors[id] = effector = new(id, duration);
        (effector.Multiplier, effector.TimeRemaining) = (multiplier, duration);
    }

    public void AddDoTEffector(SceneObject? source, string vfx, float hpPercDamagePerSec, float duration)
    {
        if (!source.Exists()) return;
        foreach (var wagon in wagons)
        {
            if (!wagon.IsAlive) continue;
            wagon.AddDoTEffector(source, MathF.Round(wagon.HPController.GetCurrentMaxHP() * hpPercDamagePerSec), duration);
            wagon.AddVFX(vfx, duration);
        }
    }

    public float GetEffectiveSpeed()
    {
        var speed = caravanBaseSpeed;
        foreach (var (_, effector) in activeEffectors) speed *= effector.Multiplier;
        return speed;
    }

    /// <summary>Closes the gap from the front: all that is ahead of the dead wagon falls back one tile.</summary>
    public void OnWagonDestroyed(HPController hp, bool fromDestroy)
    {
        if (fromDestroy || !IsActive || IsCompletelyDestroyed) return;
        OnCaravanWagonDestroyed.Handlers?.Invoke();

        var slot = Array.FindIndex(wagons, 1, wagon => wagon.Object == hp.Object);
        if (slot >= 0)
        {
            foreach (var wagon in wagons.AsSpan(slot)) wagon.Index--;
            pathProgress -= path.TileLength;
            wagons[slot].Object.Active = false;
        }

        if (wagons.Skip(1).Any(wagon => wagon.Object.Active)) return;
        (IsCompletelyDestroyed, IsActive) = (true, false);
        OnCompletelyDestroyed.Handlers?.Invoke();
    }

    protected override void OnSingletonInit()
    {
        board = Battlefield.Board;
        RebuildCaravan(0);
        GeneratePath();
        EndRoadTemplate.Create(GetEndPathPoint(), Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        var isDriving = IsActive && !IsCompletelyDestroyed;
        if (isDriving && Gameplay.IsPaused) return;
        RunDownEffectors();
        if (!IsMoving) return;
        if (isDriving) Drive();
        else Escape();
    }

    void RunDownEffectors()
    {
        for (var i = activeEffectors.Count - 1; i >= 0; i--)
        {
            if ((activeEffectors.GetAt(i).Value.TimeRemaining -= Clock.Delta) <= 0) activeEffectors.RemoveAt(i);
        }
    }

    void Drive()
    {
        pathProgress += Clock.Delta * GetEffectiveSpeed() * path.TileLength;
        foreach (var wagon in wagons) wagon.Move(path.Get(ProgressOf(wagon)), ProgressOf(wagon));
        if (pathProgress < pathEnd) return;
        IsActive = false;
        OnReachedEnd.Handlers?.Invoke();
    }

    void Escape()
    {
        if (pathProgress >= 1) return;
        pathProgress += Clock.Delta * CaravanEscapeSpeed * path.TileLength;
        Object.Position = Vectors.Blend(Object.Position, path.Get(pathProgress), CombatWagonControllerStandard.FollowFraction);
        foreach (var wagon in wagons) wagon.Move(path.Get(ProgressOf(wagon)), pathProgress);
        IsMoving = pathProgress < 1;
    }

    float ProgressOf(CombatWagonControllerStandard wagon) => pathProgress - path.TileLength * wagon.Index;

    sealed record SpeedEffector(string Id, float Duration)
    {
        public float Multiplier { get; set; }
        public float TimeRemaining { get; set; }
    }
}
