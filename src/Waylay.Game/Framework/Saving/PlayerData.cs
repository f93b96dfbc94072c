/*
 * Holds gold, scene id and ad counters in a per-run State, whose field initializers load the
 * stored values from the database. Changes go to State and, for the persistent ones, to the
 * database's memory too; Save and SetLevelId go on to write the disk. SetSave(false) stops those
 * writes, while gold and play time still reach the database's memory.
 */
namespace Waylay.Game.Framework;

/// <summary>The gold wallet, the game's save request, the last played scene and the ad-pacing counters.</summary>
public static class PlayerData
{
    public const string SC_WALLET_KEY = "sc_wallet";
    public const string AD_FREE_TIME = "ad_free_time";
    public const string LAST_PLAYED_SCENE = "last_played_scene";

    public delegate void OnSCWalletChange(long newWallet);

    public static Event<OnSCWalletChange> onSCWalletChange => Player.WalletChanged;

    public static long scWallet => Player.Wallet;
    public static string sceneLevelId => Player.LevelId;
    public static bool canSave => Player.CanSave;

    /// <summary>Seconds played over all runs.</summary>
    public static float adFreeGameplayTime => Player.AdFreeGameplay;

    /// <summary>Seconds played in this run.</summary>
    public static float adFreeSessionTime => Player.AdFreeSession;

    /// <summary>Seconds played since the last full-screen ad.</summary>
    public static float adFreeGameplayInterval => Player.AdFreeInterval;

    static State Player => PerRun<State>.Value;
    static GameConfig? gameConfig => Player.Config ??= StaticScriptable<GameConfig>.Instance;

    /// <summary>
    /// Summed in 128 bits and then clamped: with 5 left below long.MaxValue, earning 10 gives
    /// long.MaxValue instead of wrapping round to a negative wallet.
    /// </summary>
    public static void EarnSC(long value) => SetWallet(long.CreateSaturating((Int128)scWallet + value));

    public static bool HasSC(long value) => scWallet >= value;

    /// <returns>False, with nothing changed, when there is too little gold.</returns>
    public static bool SpendSC(long value)
    {
        if (!HasSC(value)) return false;
        SetWallet(scWallet - value);
        return true;
    }

    /// <summary>Writes the save, unless saving has been switched off.</summary>
    public static void Save()
    {
        if (canSave) Database.Instance.ForceWriteSave();
    }

    public static void SetSave(bool save) => Player.CanSave = save;

    /// <summary>
    /// With saving off, only the id in State changes, and the stored scene keeps its earlier value.
    /// </summary>
    public static void SetLevelId(string id)
    {
        Player.LevelId = id;
        if (!canSave) return;
        Database.Instance.SetData(LAST_PLAYED_SCENE, id, save: true);
        Save();
    }

    public static string GetLastPlayedScene() => Database.Instance.GetData(LAST_PLAYED_SCENE, "");

    public static void AddToAdFreeGameTime(float time)
    {
        var player = Player;
        player.AdFreeGameplay += time;
        player.AdFreeSession += time;
        player.AdFreeInterval += time;
        // Only the total is stored; the session and interval counters start at 0 with each State.
        Database.Instance.SetData(AD_FREE_TIME, player.AdFreeGameplay, save: true);
    }

    public static void ResetAdFreeInterval() => Player.AdFreeInterval = 0;

    public static void ResetAdFreeSessionTime() => Player.AdFreeSession = 0;

    public static void ResetAdFreeGameplay() => Player.AdFreeGameplay = 0;

    public static bool CanEnableAds() => gameConfig is not { } config || adFreeGameplayTime > config.StartAdFreeGameplayTime;

    /// <summary>
    /// With a config, all three counters must lie strictly above their limits: at a limit of 60,
    /// exactly 60 seconds still allows no ad. Without one, ads are allowed.
    /// </summary>
    public static bool CanShowAds() => CanEnableAds() && (gameConfig is not { } config
        || (adFreeGameplayInterval > config.AdFreeGameplayInterval && adFreeSessionTime > config.SessionAdFreeGameplayTime));

    /// <summary>
    /// Runs while State is being built, so it reads the database and not Player, which needs that
    /// State.
    /// </summary>
    static long LoadWallet()
    {
        var gold = Database.Instance.GetData(SC_WALLET_KEY, 0L);
        if (gold < 0) Database.ReportLoss(SC_WALLET_KEY, $"{gold} is taken as 0");
        return Math.Max(0, gold);
    }

    static void SetWallet(long amount)
    {
        Player.Wallet = amount;
        Database.Instance.SetData(SC_WALLET_KEY, amount, save: true);
        // Told last, so a handler that reads scWallet or the database finds the new amount.
        Player.WalletChanged.Handlers?.Invoke(amount);
    }

    sealed class State
    {
        public long Wallet = LoadWallet();
        public string LevelId = GetLastPlayedScene();
        public float AdFreeGameplay = Database.Instance.GetData(AD_FREE_TIME, 0f);
        public float AdFreeSession, AdFreeInterval;
        public bool CanSave = true;
        public readonly Event<OnSCWalletChange> WalletChanged = new();
        public GameConfig? Config;
    }
}
