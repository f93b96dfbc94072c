/*
 * Checks that each camp can be played from its first level to its top. A camp is found by its
 * CircleLandController, and all things with the same origin belong to it. Covers and the two
 * experience sums say what a player can reach by a given level, and the fault methods compare this
 * with what orders, levels and strays need.
 */
namespace Waylay.Tests;

/// <summary>Every camp keeps its saved things apart and can be played to its top.</summary>
sealed class CampRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content) =>
        from plot in content.All<CircleLandController>()
        from fault in new Camp(content, plot.Thing, plot.Origin).Faults()
        select $"{plot.Origin}: {fault}";

    /// <summary>
    /// StrayFaults finds the first level whose disc covers a stray. For each row of its building it
    /// asks whether a player could get there without that row's upgrade or later ones of the same
    /// building. If so, the units that the row allows, less those the building starts with, must
    /// have room for all strays assigned to it.
    /// </summary>
    sealed class Camp(ContentSurvey content, CircleLandController plot, string scene)
    {
        /// <summary>
        /// Must be in order from level 0, because StrayFaults takes an index in this list as a
        /// level and OrderFaults takes its count as the first level beyond the top.
        /// </summary>
        List<LevelXPData> Levels => content.Tables.LevelXPData;

        /// <summary>
        /// Upgrades are bought in order, so a row opens no earlier than those before it. If three
        /// rows ask for levels 0, 4 and 2, the third opens at 4, or at 5 if the building adds 1.
        /// </summary>
        IEnumerable<Upgrade> Upgrades =>
            from building in All<BuildingController>()
            from row in RowsOf(building)
            select new Upgrade(building, row, RowsOf(building).TakeWhile(earlier => earlier != row).Append(row)
                .Max(due => Math.Max(due.minPlayerLevel, due.unlockLevel)) + building.AddedUnlockLevel);

        public IEnumerable<string> Faults() => [.. SetupFaults(), .. OrderFaults(), .. ExperienceFaults(), .. StrayFaults()];

        IEnumerable<T> All<T>() => content.All<T>().Where(found => found.Origin == scene).Select(found => found.Thing);

        List<BuildingUpgradeData> RowsOf(BuildingController building) => content.Tables.GetBuildingUpgradeData(building.Id);

        /// <summary>
        /// Compares twice the distance from the centre with the diameter, so a thing exactly on the
        /// edge is not covered. At a diameter of 12, a thing at (1, 1) counts as 2.8 and is inside.
        /// The growth in the row of level 0 is left out.
        /// </summary>
        bool Covers(int level, SceneMember thing) => thing.Object.Position.XZ().Length() * 2
            < plot.Diameter + Levels.Where(row => row.level > 0 && row.level <= level).Sum(row => row.expandCircleBy);

        /// <summary>
        /// Adds up all thresholds below the level: if levels 0 and 1 ask for 20 and 40, reaching
        /// level 2 takes 60.
        /// </summary>
        int ExperienceToReach(int level) => Levels.Where(row => row.level < level).Sum(row => row.xpThreshold);

        /// <summary>
        /// Counts upgrades open by the level and chests inside the disc by then. The filter applies
        /// to upgrades only.
        /// </summary>
        int ExperienceOnOffer(int level, Func<Upgrade, bool> counts) =>
            Upgrades.Where(upgrade => upgrade.OpensAt <= level && counts(upgrade)).Sum(upgrade => upgrade.Row.xp)
            + All<ChestController>().Where(chest => Covers(level, chest)).Sum(chest => chest.RewardXP);

        /// <summary>
        /// A building needs one look more than it has rows. One that is missing from Sites is
        /// compared with NaN, which equals nothing, so it is reported as off its site.
        /// </summary>
        IEnumerable<string> SetupFaults() =>
        [
            .. All<UniqueID>().CountBy(id => id.ID).Where(use => use.Value > 1).Select(use => $"the id {use.Key} is used twice."),
            .. All<CircleInclusionHighlightController>().CountBy(marker => marker.Object.Name).Where(use => use.Value > 1)
                .Select(use => $"two things that the disc points out are named '{use.Key}'."),
            .. All<BuildingController>().Where(building => RowsOf(building).Count == 0)
                .Select(building => $"the building '{building.Id}' has no rows."),
            .. All<BuildingController>().Where(building => building.LevelRenders.Count <= RowsOf(building).Count)
                .Select(building => $"the building '{building.Id}' lacks a look for one of its levels."),
            .. All<BuildingController>().Where(building => Sites.Buildings.GetValueOrDefault(building.Id, Vector2.NaN) != building.Object.Position.XZ())
                .Select(building => $"the building '{building.Id}' stands off its site, where growth may cover its yard."),
        ];

        IEnumerable<string> OrderFaults()
        {
            foreach (var (building, row, level) in Upgrades)
            {
                var order = $"{building.Id}, level {row.level}";
                if (row.orders.Count == 0) yield return $"{order}: its order is empty.";
                if (level >= Levels.Count) yield return $"{order}: it opens beyond the top level.";

                // A building block also needs its harvestables inside the disc, since they stand
                // in its way.
                IEnumerable<SceneMember> blockers = (building as BuildingBlockController)?.Harvestables ?? [];
                if (!blockers.Append((SceneMember?)building.OrderBox ?? building).All(part => Covers(level, part)))
                    yield return $"{order}: its site is outside the disc.";
                foreach (var line in row.orders.Where(line => !Regrows(line.itemId, level)))
                    yield return $"{order}: no {line.itemId} grows inside the disc by then.";
            }
        }

        // What is used up or cleared away cannot be counted on.
        bool Regrows(string itemId, int level) => All<HarvestableRegenController>()
            .Except(All<BuildingResourceDisabler>().SelectMany(site => site.HarvestableControllers))
            .Any(source => source.Id == itemId && !source.DestroyIfDepleted && Covers(level, source));

        /// <summary>
        /// Compares running totals, so a surplus from early levels carries over to later ones. The
        /// top level is skipped because nothing follows it.
        /// </summary>
        IEnumerable<string> ExperienceFaults() =>
            from row in Levels.SkipLast(1)
            where ExperienceOnOffer(row.level, _ => true) < ExperienceToReach(row.level + 1)
            select $"the experience on offer runs out at level {row.level}.";

        // At any building level that a player can have by then, counting on its upgrades having granted all they can.
        IEnumerable<string> StrayFaults() =>
            from strays in All<WorkerCircleInclusionHighlightController>().GroupBy(stray => stray.AssignToBuilding)
            let building = strays.Key
            from stray in strays
            let level = Levels.FindIndex(row => Covers(row.level, stray))
            from row in RowsOf(building)
            where level <= 0 || ExperienceOnOffer(level - 1, other => other.Building != building || other.Row.level < row.level)
                >= ExperienceToReach(level)
            where row.unitCount - Math.Min(building.StartUnitCount, row.level > 0 ? row.unitCount : 0) < strays.Count()
            select $"'{stray.Object.Name}' finds no free slot in the {building.Id} at its level {row.level}.";
    }

    sealed record Upgrade(BuildingController Building, BuildingUpgradeData Row, int OpensAt);
}
