namespace Waylay.Game.Camp;

/// <summary>One piece of an item: it jumps out, lies for a moment, then flies to its harvester.</summary>
public class HarvestableProduceController : Component
{
    const float SidewaysSpeed = 5;
    const float UpwardSpeed = 30;
    const float JumpSpin = 100;
    const float FlightSpin = 10;
    const float SpeedGainPerSecond = 50;
    const float CollectHeight = 2;
    [SoundId] const string CollectSound = "pop";

    float acceleration = 10;
    bool flying;

    /// <summary>A factor on the height of the jump.</summary>
    public float AnimationForceMult { get; init; } = 1;

    /// <summary>Seconds until the flight.</summary>
    public float CollectionDelay { get; set; } = 2.2f;

    /// <summary>Never shown on a carrier's back.</summary>
    public bool ForceDestroyOnCollection { get; init; }

    public string id { get; private set; } = "";

    protected Body rg => field ??= Require<Body>();
    protected HarvesterController? harvesterController { get; private set; }

    /// <summary>None for an item that is unknown or has no shape in the world.</summary>
    public static HarvestableProduceController? Create(string itemId, Vector3 position) =>
        TemplateOf(itemId)?.Create(position, Quaternion.Identity).Require<HarvestableProduceController>();

    /// <summary>The item's look alone, for a stack.</summary>
    public static SceneObject? CreateProp(string itemId)
    {
        var piece = Create(itemId, Vector3.Zero);
        piece?.BecomeProp();
        return piece?.Object;
    }

    public virtual void Spawn(string id, Vector3 fromPos, HarvesterController harvester, bool animateSpawn)
    {
        (this.id, harvesterController) = (id, harvester);
        Object.Position = fromPos;
        harvester.Expect(id, 1);
        if (!animateSpawn)
        {
            Float();
            DropShadow();
            return;
        }

        var scatter = Rng.InSphere().Unit() * SidewaysSpeed;
        rg.Velocity += scatter.WithY(UpwardSpeed * AnimationForceMult);
        rg.Spin += Rng.InSphere().Unit() * JumpSpin;
    }

    /// <summary>Lifts the piece out of the physics and sets it spinning.</summary>
    public virtual void Select()
    {
        Float();
        rg.Spin += Rng.InSphere().Unit() * FlightSpin;
        DropShadow();
    }

    /// <summary>Leaves the object as a plain thing that is neither picked up nor moved by the physics.</summary>
    public void BecomeProp()
    {
        foreach (var part in (ReadOnlySpan<Component>)[this, rg, Require<SolidShape>()])
        {
            part.Enabled = false;
            part.Remove();
        }

        DropShadow();
    }

    public void ForceCollection()
    {
        Enabled = false;
        harvesterController?.AddStacks(this, 1);
    }

    /// <summary>Compared with the squared distance.</summary>
    protected virtual float MinCollectionDistance() => 1;

    protected virtual Vector3 GetMoveDistance() =>
        harvesterController!.GetCollectPivot().Position + Vector3.UnitY * CollectHeight - rg.Position;

    protected virtual void MoveToHarvestCollector()
    {
        if (!harvesterController.Exists())
        {
            Object.Destroy();
            return;
        }

        var way = GetMoveDistance();
        rg.Position += way.Limited(acceleration * Clock.PhysicsDelta);
        acceleration += SpeedGainPerSecond * Clock.PhysicsDelta;
        if (way.LengthSquared() >= MinCollectionDistance()) return;

        if (Utils.IsVisible(Object.Position) && !CampWorld.IsUnderPanel) CampWorld.Sound(CollectSound);
        ForceCollection();
    }

    protected override void OnFrame()
    {
        if (flying || harvesterController is null) return;
        CollectionDelay -= Clock.Delta;
        flying = CollectionDelay < 0;
        if (!flying) return;
        if (Utils.IsVisible(Object.Position)) Select();
        else Float();
    }

    protected override void OnPhysicsStep()
    {
        if (flying) MoveToHarvestCollector();
    }

    static Template? TemplateOf(string itemId) =>
        DataLoader.Instance.GetItemData(itemId) is { produceTemplate: not "" and var template }
            ? CampWorld.Template(template)
            : null;

    void Float() => (rg.Collides, rg.UsesGravity, rg.Velocity) = (false, false, Vector3.Zero);

    void DropShadow()
    {
        foreach (var mesh in this.FindAll<MeshView>()) mesh.CastsShadow = false;
    }
}
