namespace Waylay.Game.Hub;

/// <summary>Sends a gust across the settlement now and then, from well beyond its left edge.</summary>
public sealed class WindSpawner : Component
{
    [EffectId]
    public const string WindId = "wind";

    /// <summary>In view widths left of the middle, and in view heights either side of it.</summary>
    const float StartDistance = 1.1f, LaneSpread = 0.4f;

    float spawnTime;

    /// <summary>The least and the most seconds between gusts.</summary>
    public required Vector2 SpawnRate { get; init; }

    protected override void OnCreated() => DrawSpawnTime();

    protected override void OnFrame()
    {
        if (!NavigationHUD.Required.IsCampScene) return;
        spawnTime -= Clock.Delta;
        if (spawnTime >= 0) return;

        DrawSpawnTime();
        var view = Camera.Main!.ViewSizeAt(0);
        var lane = Rng.Float(-LaneSpread, LaneSpread);
        StaticScriptable<VFXConfig>.Required.Spawn(WindId, new(-StartDistance * view.X, 0, lane * view.Y));
    }

    void DrawSpawnTime() => spawnTime = Rng.Float(SpawnRate.X, SpawnRate.Y);
}
