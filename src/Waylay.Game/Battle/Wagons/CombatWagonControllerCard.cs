namespace Waylay.Game.Battle;

/// <summary>Lets the player take an offer in the middle of a wave.</summary>
public sealed class CombatWagonControllerCard : StackedWagon
{
    const float QuarterTurn = 90;

    public required IReadOnlyList<SpriteView> People { get; init; }
    public required Sprite DownSprite { get; init; }
    public required Sprite UpSprite { get; init; }

    /// <summary>Looks to the left.</summary>
    public required Sprite HorizontalSprite { get; init; }

    public override int StartingStacks => Battlefield.Config.WagonCardStackAmount;

    public static Facing GetDirection(Vector3 dir) => SectorOf(dir, QuarterTurn) switch
    {
        1 => Facing.Up,
        2 => Facing.Left,
        3 => Facing.Down,
        _ => Facing.Right,
    };

    public override void Move(Vector3 position, float progress)
    {
        if (IsAdvancing(progress)) TurnPeople(GetDirection(DirectionTo(position)));
        base.Move(position, progress);
    }

    protected override void OnDeath(HPController hp, bool fromDestroy)
    {
        if (fromDestroy) return;
        Crash();

        // The caravan outlasts this wagon, but not the scene.
        Battlefield.Caravan.Run(WaitShowChoicePanel());
    }

    // Started before the round's end, it offers its pick as soon as the overlays have closed and before the raid goes
    // on, even when this was the raid's last wagon.
    static IEnumerator<Wait> WaitShowChoicePanel()
    {
        yield return Wait.NextFrame;
        yield return Battlefield.Unpaused;
        yield return Wait.NextFrame;
        yield return Battlefield.Unpaused;

        // Boosters act on a caravan that drives: one that has escaped or waits at the entry would never count its dead.
        ChoicePanel.Required.Display(allowBoosters: Battlefield.Caravan.IsActive);
    }

    void TurnPeople(Facing facing)
    {
        for (var i = 0; i < People.Count; i++)
        {
            if (People[i] is not { Active: true } figure) continue;
            figure.Sprite = facing switch { Facing.Up => UpSprite, Facing.Down => DownSprite, _ => HorizontalSprite };
            (figure.FlipX, figure.FlipY) = (facing == Facing.Right, false);
        }
    }
}
