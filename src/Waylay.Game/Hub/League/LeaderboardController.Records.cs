namespace Waylay.Game.Hub;

// The table as it is saved.
public sealed partial class LeaderboardController
{
    public sealed class Rank
    {
        public string Name { get; set; } = "";

        /// <summary>Trophies.</summary>
        public int Score { get; set; }

        public int ProfileIndex { get; set; }

        /// <summary>The name as it is shown: the player's own is translated.</summary>
        public string GetDisplayName() => Name == PlayerName ? Texts.Get("League.You") : Name;

        public string GetScoreText() => Score.ToString(App.Current.Platform.Culture);

        public Sprite GetProfileIcon() => Config.ProfileIcons[ProfileIndex];
    }

    public sealed class LeaderboardData
    {
        public string LeagueId { get; set; } = "";
        public List<Rank> Ranks { get; set; } = [];

        /// <summary>The index of the player's row; 0 is first place.</summary>
        public int PlayerPlacement { get; set; }

        public Rank GetPlayerRank() => Ranks[PlayerPlacement];

        public int GetPlayerScore() => GetPlayerRank().Score;

        public bool IsPlayerFirstPlace() => PlayerPlacement == 0;

        /// <summary>A league that the game no longer has counts as the highest.</summary>
        public LeaderboardConfig.LeagueData GetLeague() => Config.GetLeagueOffset(LeagueId, 0);
    }
}
