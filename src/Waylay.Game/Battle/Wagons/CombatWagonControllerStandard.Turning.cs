namespace Waylay.Game.Battle;

// For wagons that are drawn once for each direction of travel. Those drawn from above use a WagonSteering.
public partial class CombatWagonControllerStandard
{
    const float SectorDegrees = 45;

    Vector3 previousPosition;
    float furthestProgress;
    SceneObject? currentActiveContainer;

    public SceneObject? IdleContainer { get; init; }
    public SceneObject? UpContainer { get; init; }
    public SceneObject? DownContainer { get; init; }
    public SceneObject? LeftContainer { get; init; }
    public SceneObject? RightContainer { get; init; }
    public SceneObject? UpLeftContainer { get; init; }
    public SceneObject? UpRightContainer { get; init; }
    public SceneObject? DownLeftContainer { get; init; }
    public SceneObject? DownRightContainer { get; init; }

    /// <summary>Counter-clockwise from the right.</summary>
    SceneObject?[] Sectors => field ??=
    [
        RightContainer, UpRightContainer, UpContainer, UpLeftContainer,
        LeftContainer, DownLeftContainer, DownContainer, DownRightContainer,
    ];

    public SceneObject? GetDirectionContainer(Vector3 dir) => Sectors[SectorOf(dir, SectorDegrees)];

    public void DisableAllContainers()
    {
        IdleContainer?.Active = false;
        foreach (var container in Sectors) container?.Active = false;
    }

    public void ActivateContainer(SceneObject? container)
    {
        if (container is null) return;
        container.Active = true;
        currentActiveContainer = container;
    }

    /// <summary>Counts equal sectors counter-clockwise; the first is centred on the right.</summary>
    protected static int SectorOf(Vector3 dir, float degrees) => (int)((dir.XY().Angle() + 360 + degrees / 2) % 360 / degrees);

    /// <summary>False behind the furthest point reached, so that being pulled back does not turn a wagon.</summary>
    protected bool IsAdvancing(float progress) => progress > furthestProgress;

    protected Vector3 DirectionTo(Vector3 position) => (position - previousPosition).Unit();

    void TurnTowards(Vector3 position, float progress)
    {
        if (GetDirectionContainer(DirectionTo(position)) is { } container && container != currentActiveContainer)
        {
            DisableAllContainers();
            ActivateContainer(container);
        }

        (previousPosition, furthestProgress) = (Object.Position, progress);
    }
}
