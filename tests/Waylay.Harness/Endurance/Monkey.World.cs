/*
 * Disturbs the game from outside, with clock jumps, minimising, kills and restarts, and otherwise
 * plays sensibly for a while. CloseAndReopen compares the owned counts on both sides of a restart
 * and throws if one fell. PlaySensibly hands over to the bot for the current scene until time runs
 * out or the scene or raid ends; on the merge board it makes a single move instead.
 */
namespace Waylay.Harness;

// What happens to the game from outside, and the spells of sense without which no raid would ever end.
public sealed partial class Monkey
{
    /// <summary>
    /// Three of the nine go backwards, to try the game with a clock that was set back.
    /// </summary>
    static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(10), TimeSpan.FromHours(3), TimeSpan.FromDays(1), TimeSpan.FromDays(4),
        TimeSpan.FromDays(400), TimeSpan.FromHours(-1), TimeSpan.FromDays(-2), TimeSpan.FromDays(-400),
    ];

    void JumpClock() => game.WallClock.Move(Pick(Jumps));

    void MaybeJumpClock()
    {
        if (Chance(0.5f)) JumpClock();
    }

    void Minimise()
    {
        // Focus goes first and comes back last, and the clock may jump only in between, as time
        // passed while away.
        game.App.HasFocus = false;
        game.App.SetPaused(true);
        MaybeJumpClock();
        game.App.SetPaused(false);
        game.App.HasFocus = true;
    }

    void Kill() => game.KillAndRestart(MaybeJumpClock);

    /// <exception cref="PlayFault">The player has less afterwards.</exception>
    public void CloseAndReopen()
    {
        if (!TestGame.PlayedScenes.Contains(game.SceneName))
        {
            game.Restart();
            return;
        }

        // Something may still be paid out on the way; nothing may be taken.
        var before = Counts.Owned().ToList();
        // The copy above has to be complete by now, or the lazy counts would be read after the
        // restart and match themselves.
        game.Restart(MaybeJumpClock);
        game.Step();
        var after = Counts.Owned().ToDictionary();
        // A name that is missing afterwards counts as 0, so it is a loss unless it was 0 before.
        foreach (var (name, count) in before.Where(owned => after.GetValueOrDefault(owned.Name) < owned.Count))
        {
            throw new PlayFault($"A restart lost progress: {name} went from {count} to {after.GetValueOrDefault(name)}.");
        }
    }

    void PlaySensibly()
    {
        if (LoadingScreen.Required.Container.Active) return;

        // A raid is only lost by a player who is idle from the start.
        var givesUp = game.SceneName == SceneNames.Raid && game.Raid.CurrentRound == 0 && Chance(0.3f);
        // Giving up needs the long spell of 90 to 239 seconds; other spells outside that chance
        // last 2 to 14.
        var seconds = givesUp || (game.SceneName == SceneNames.Raid && Chance(0.3f)) ? random.Next(90, 240) : random.Next(2, 15);
        var (scene, end) = (Stage.Scene, Clock.Frame + seconds * Clock.StepsPerSecond);
        switch (scene.Name)
        {
            case SceneNames.Raid: new RaidBot(game) { IsIdle = givesUp }.PlayUntil(IsOver); break;
            case SceneNames.Camp: new CampBot(game).PlayUntil(IsOver); break;
            case SceneNames.Grid: MakeGridMove(); break;
        }

        // The scene is checked because the bots rely on the controllers of the scene they started
        // in.
        bool IsOver() => Clock.Frame >= end || Stage.Scene != scene || CombatRoundController.Instance?.HasEnded == true;
    }

    void MakeGridMove()
    {
        // There is no panning here, so only cells already within reach take part.
        var cells = GridController.Instance.ExistingCells.Where(game.CanReach).ToList();
        var merges = (
            from source in cells
            from target in cells
            where source is { IsPurchased: true, GridItem: not null }
            where MergeController.Instance.CanMergeOnCell(source.GridItem!, target)
            select (source, target)).ToList();
        if (merges.Count > 0 && Pick(merges) is var (from, onto))
        {
            game.Drag(from, onto);
        }
        else if (cells.FindAll(cell => !cell.IsPurchased && cell.IsPurchaseUnlocked()) is { Count: > 0 } offers)
        {
            game.Tap(Pick(offers));
            // Gives the offer time to appear; the tap that follows may still land on some other
            // button.
            Dawdle();
            TapButton();
        }
    }
}
