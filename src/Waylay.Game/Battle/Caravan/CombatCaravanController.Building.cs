/*
 * Builds the caravan for a round and sets it at the entry. RebuildCaravan destroys the old wagons,
 * works out slots and level from the arena and the round, and fills the wagons array through
 * RollKind and CreateWagon. It ends with ResetCaravan, which can also be called alone to put the
 * existing wagons back in line. The board's road must be laid first, since places are taken from
 * its entry.
 */
namespace Waylay.Game.Battle;

public sealed partial class CombatCaravanController
{
    [TemplateId] public const string HeadTemplate = "wagon_combat_head";
    [TemplateId] public const string StandardTemplate = "wagon_body_standard";

    public void RebuildCaravan(int round)
    {
        foreach (var wagon in wagons) wagon.Object.Destroy();
        var (config, arena) = (Battlefield.Config, Battlefield.Arena);
        // Counters live on the config's own objects and would otherwise carry over from the last
        // caravan. With DropEveryWagonCount 3, a kind can first come at slot 3 and, if it does,
        // next at slot 6.
        foreach (var kind in config.WagonTypes) kind.Counter = 0;

        var slots = arena.CaravanSize + round * arena.CaravanAddSizePerTurn;
        // The round's level total is shared among the slots and cut to a whole number: 26 over 8
        // slots gives level 3.
        var level = (int)((float)(arena.CaravanBaseLevel + round * arena.CaravanAddedLevelPerTurn) / slots);
        var taken = new List<WagonType>();
        caravanBaseSpeed = config.CaravanMovementSpeed;
        wagons = new CombatWagonControllerStandard[slots];
        for (var slot = 0; slot < slots; slot++)
        {
            var record = DataLoader.Instance.GetWagonData(slot, returnLastIfNull: true)!;
            var (speed, health) = (record.GetMovementSpeed(level, 1), record.GetHealth(level, 1));
            if (speed <= 0 && health <= 0) throw new InvalidDataException($"Wagon {record.Index} has neither health nor speed.");
            // The last slot with a speed above zero decides for the whole caravan; with none, the
            // config's speed stands.
            if (speed > 0) caravanBaseSpeed = speed * config.CaravanMovementSpeed;

            wagons[slot] = CreateWagon(slot, RollKind(taken), health);
            foreach (var kind in config.WagonTypes) kind.Counter++;
        }

        ResetCaravan();
    }

    public void ResetCaravan()
    {
        IsCompletelyDestroyed = IsMoving = false;
        MoveToStart();
        activeEffectors.Clear();
    }

    /// <summary>Puts the head on the entry and the wagons in a line above it.</summary>
    public void MoveToStart()
    {
        Object.Position = board.PathTiles[board.Entry].Object.Position;
        Object.Rotation = Quaternion.Identity;
        for (var slot = 0; slot < wagons.Length; slot++) wagons[slot].Object.Position = Object.Position + TileUp * slot;
    }

    /// <returns>None for a standard wagon.</returns>
    static WagonTypeData? RollKind(List<WagonType> taken)
    {
        foreach (var kind in Battlefield.Config.WagonTypes)
        {
            if (taken.Contains(kind.WagonType) || kind.Counter < kind.DropEveryWagonCount) continue;
            // A failed roll leaves the counter alone, so the kind is tried again at the next slot.
            // Kinds listed earlier get the first chance.
            if (Rng.Fraction() > kind.ChanceDrop) continue;
            if (kind.WagonType == WagonType.Life)
            {
                if (Battlefield.Rounds.CurrentLives >= Battlefield.Config.CombatLives) continue;
                // Only Life is recorded here, so a caravan has at most one, while other kinds may
                // recur.
                taken.Add(WagonType.Life);
            }

            kind.Counter = 0;
            return kind;
        }

        return null;
    }

    CombatWagonControllerStandard CreateWagon(int slot, WagonTypeData? kind, int health)
    {
        var template = Battlefield.Templates.GetTemplate(slot == 0 ? HeadTemplate : kind?.TemplateId ?? StandardTemplate);
        var place = board.BoardConfig.ToWorld(board.Entry) + TileUp * slot;
        // Wagons are this object's siblings, not its children, so MoveToStart has to place each
        // one itself.
        var wagon = template.Create(place, Quaternion.Identity, Object.Parent).Require<CombatWagonControllerStandard>();
        wagon.Setup(slot, wagons.Length, kind?.WagonType ?? WagonType.Standard, health);

        // After the wagon's own listener, so that a bomb finds its neighbours before the gap closes.
        wagon.HPController?.onDeathDelegate.Add(OnWagonDestroyed);
        return wagon;
    }
}
