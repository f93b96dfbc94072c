/*
 * Brings villagers out one at a time at free points, then moves them about while the camp is in
 * view. Each has a VillagerBrain with its goal and a countdown; when that runs out, OnFrame draws
 * a new time and another free point. A point counts as taken while it is some villager's goal, and
 * both ComeOut and OnFrame choose through FreePoint to keep to that.
 */
namespace Waylay.Game.Hub;

/// <summary>Villagers who come out one by one and stroll from point to point.</summary>
public sealed class VillagerController : Component
{
    const float FirstDelay = 1.5f, AppearSeconds = 0.5f;
    const float ShortestGap = 0.2f, LongestGap = 0.7f;

    /// <summary>A villager stops this far short of a point, so a point may be the thing they come to look at.</summary>
    const float Reach = 1;

    readonly List<SceneObject> freePoints = [];

    [TemplateId]
    public required string Template { get; init; }

    public required IReadOnlyList<SceneObject> Points { get; init; }
    public required int Count { get; init; }
    public required float MovementSpeed { get; init; }

    /// <summary>The least and the most seconds before a villager picks another point.</summary>
    public required Vector2 ThinkTime { get; init; }

    public List<VillagerBrain> VillagerBrains { get; } = [];

    protected override void OnFirstFrame() => Run(ComeOut());

    protected override void OnFrame()
    {
        // Outside the camp the countdowns stand still as well as the villagers.
        if (!NavigationHUD.Required.IsCampScene) return;
        foreach (var brain in VillagerBrains)
        {
            brain.ThinkTime -= Clock.Delta;
            // The new point is drawn while the brain still holds its old one, so the old one is
            // not free to be picked. If no point is free the goal becomes null and the villager
            // stays put until the next draw.
            if (brain.ThinkTime < 0) (brain.ThinkTime, brain.GotoPoint) = (Rng.Float(ThinkTime.X, ThinkTime.Y), FreePoint());
            if (brain.GotoPoint is { } point) Stroll(brain, point.Position);
        }
    }

    void Stroll(VillagerBrain brain, Vector3 goal)
    {
        var villager = brain.Instance;
        // Compares squares to spare a square root.
        var walks = Vector3.DistanceSquared(villager.Position, goal) > Reach * Reach;
        if (walks) villager.Position = Vectors.Approach(villager.Position, goal, MovementSpeed * Clock.Delta);
        // The idle animation runs at its own speed while walking and is halted while standing.
        brain.IdleAnimation?.breathSpeed = walks ? brain.InitialBreathSpeed : 0;
    }

    IEnumerator<Wait> ComeOut()
    {
        yield return Wait.Seconds(FirstDelay);
        // Stops early when the points run out: with 3 points and a Count of 5, no more than 3 come
        // out.
        for (var i = 0; i < Count && FreePoint() is { } point; i++)
        {
            var villager = StaticScriptable<TemplateConfig>.Required.GetTemplate(Template)
                .Create(point.Position, parent: point.Parent);
            Tween.Scale(villager.Scaled(0), 1, AppearSeconds).Eased(Ease.OutBack);
            var idle = villager.Find<IdleAnimation>();
            // The speed is remembered before the next line sets it to 0. ThinkTime begins at 0, so
            // the villager picks a new goal as soon as OnFrame counts it down.
            VillagerBrains.Add(new(villager, idle, idle?.breathSpeed ?? 0) { GotoPoint = point });
            idle?.breathSpeed = 0;
            yield return Wait.Seconds(Rng.Float(ShortestGap, LongestGap));
        }
    }

    SceneObject? FreePoint()
    {
        freePoints.Clear();
        freePoints.AddRange(Points);
        // A brain without a goal passes null, which removes nothing from the list.
        foreach (var brain in VillagerBrains) freePoints.Remove(brain.GotoPoint!);
        return freePoints.Count > 0 ? Rng.Pick(freePoints) : null;
    }

    public sealed record VillagerBrain(SceneObject Instance, IdleAnimation? IdleAnimation, float InitialBreathSpeed)
    {
        public SceneObject? GotoPoint { get; set; }
        public float ThinkTime { get; set; }
    }
}
