/*
 * Takes pictures of the camp, first as a new player meets it and then from richer saves.
 * Beginnings follows a single game, with a CampBot playing from one awaited moment to the next.
 * Finished puts the avatar down at each place through Visit instead of walking there.
 */
namespace Waylay.Playtest;

static class CampAlbum
{
    const float StrikingDistance = 7;

    /// <summary>A new player's first minutes, as the arrow leads them.</summary>
    public static void Beginnings(Shoot shoot)
    {
        var game = shoot.Start(setup => TestGame.InCamp(setup: setup));
        var bot = new CampBot(game);
        shoot.Take("camp-new");
        // These moments come from one continuous game, so they must stand in the order in which
        // the bot reaches them.
        TakeWhen("camp-gathering", () => RewardsInFlight.AmountOf(GameConfig.Wood) > 0);
        TakeWhen("camp-order", () => game.Shows(Texts.Get("Buildings.hall")));
        TakeWhen("camp-level-up", () => game.Shows(Texts.Get("Camp.LevelUp")));
        TakeWhen("camp-construction", () => game.Shows(Texts.Get("UI.Label.UnderConstruction")));
        // The game runs without the bot here, so nothing is tapped or walked to while the building
        // is finished.
        game.RunUntil(() => game.Shows(Texts.Get("Camp.Complete")));
        shoot.Take("camp-construction-complete");

        void TakeWhen(string name, Func<bool> moment)
        {
            bot.PlayUntil(moment);
            shoot.Take(name, after: 0.4f);
        }
    }

    public static void Finished(Shoot shoot)
    {
        foreach (var save in (string[])["middle", "late"])
        {
            var game = shoot.StartIn(SceneNames.Camp, SampleSaves.Named(save));
            foreach (var building in Stage.FindAll<BuildingController>().Where(building => building.IsUnlocked()))
            {
                Visit(game, building.OrderBox!.Object.Position, $"camp-{save}-{building.Id}");
            }

            // Enemy camps are visited only in the late save, after its buildings and with the
            // mount forced into the level.
            if (save != "late") continue;
            PlayerSpawnerController.Required.ForceSetMountInLevel();
            foreach (var camp in Stage.FindAll<EnemyGroupController>())
            {
                // Makes the object's name fit for a file: "Old Fort" would become "old-fort".
                var name = camp.Object.Name.ToLowerInvariant().Replace(' ', '-');
                Visit(game, camp.Object.Position + Vector3.UnitX * StrikingDistance, $"camp-{name}");
            }
        }

        void Visit(TestGame game, Vector3 place, string name)
        {
            var bot = new CampBot(game);
            // Control is awaited before the move, and again after it in case the arrival itself
            // takes control away.
            bot.WaitForControl();
            game.PutAvatarAt(place);
            bot.WaitForControl();
            shoot.Take(name);
        }
    }
}
