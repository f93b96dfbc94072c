/*
 * Supplies the league configuration: profile pictures, leagues ordered by rising reward
 * multiplier, and reward thresholds whose first numbers fall from 75 to 1 while the second rise
 * from 60 to 500.
 */
namespace Waylay.Game.Content;

public static class Leagues
{
    /// <summary>
    /// Counting starts at 0, so 14 pictures end at avatar_13. A new one must take the next number,
    /// and this count must rise with it.
    /// </summary>
    const int ProfilePictures = 14;

    public static LeaderboardConfig Config() => new()
    {
        ProfileIcons = [.. Enumerable.Range(0, ProfilePictures).Select(index => Sprite.Named($"Icons/avatar_{index}"))],
        LeagueDatas =
        [
            new("wood", "League.Name.Wood", Sprite.Named("Icons/league_0"), RewardMult: 1),
            new("bronze", "League.Name.Bronze", Sprite.Named("Icons/league_1"), RewardMult: 1.5f),
            new("silver", "League.Name.Silver", Sprite.Named("Icons/league_2"), RewardMult: 2.25f),
            new("gold", "League.Name.Gold", Sprite.Named("Icons/league_3"), RewardMult: 3),
            new("crystal", "League.Name.Crystal", Sprite.Named("Icons/league_4"), RewardMult: 4),
        ],
        RewardThresholds = [new(75, 60), new(50, 120), new(25, 200), new(10, 300), new(3, 400), new(1, 500)],
    };
}
