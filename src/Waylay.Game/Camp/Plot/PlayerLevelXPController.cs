/*
 * Turns experience into camp levels and keeps both in the save. The constructor restores them
 * through Override, which also picks the level's table row and works out isMax. AddXP spends its
 * amount on one level after another through GainLevel, whose event makes CircleLandController grow
 * the land, and then stores the rest. Listeners run inside AddXP, before the final
 * PlayerData.Save.
 */
namespace Waylay.Game.Camp;

/// <summary>The camp level, counted from 0, and the experience gathered within it.</summary>
public sealed class PlayerLevelXPController : Singleton<PlayerLevelXPController>
{
    public const string LevelKey = "player_level";
    public const string XPKey = "player_currentXP";

    const string FirstLevelSentKey = "sent_first_level";
    const int BurstIconCount = 10;
    [IconName] const string XPIcon = "xp_icon";
    [SoundId] const string BurstSound = "success";

    public PlayerLevelXPController()
    {
        // Takes the last row as the highest level, so the table must be in ascending order; a
        // stored level above it is capped.
        var topLevel = DataLoader.Instance.LevelXPData[^1].level;
        Override(Database.Instance.GetCount(LevelKey, most: topLevel), Database.Instance.GetCount(XPKey));
        if (Database.Instance.GetData(FirstLevelSentKey, false)) return;
        ReportLevel();
        Database.Instance.SetData(FirstLevelSentKey, true, save: true);
    }

    public delegate void OnLevelUp();

    public delegate void OnXPUp();

    /// <summary>Once for each level gained.</summary>
    public Event<OnLevelUp> onLevelUp { get; } = new();

    /// <summary>The experience grew without reaching the next level.</summary>
    public Event<OnXPUp> onXPUp { get; } = new();

    public int level { get; private set; }
    public int currentXP { get; private set; }
    public bool isMax { get; private set; }
    public LevelXPData LevelXPData { get; private set; } = null!;

    public void AddXP(int amount)
    {
        var levelBefore = level;
        // With 80 of 100 gathered, adding 150 spends 20 on the first level and leaves 130. If the
        // next level asks for 120, that is gained too and 10 remain.
        while (!isMax && currentXP + amount >= LevelXPData.xpThreshold)
        {
            amount -= LevelXPData.xpThreshold - currentXP;
            GainLevel();
        }

        // At the top level the rest is dropped. A rest of 0 after a level-up is skipped, because
        // GainLevel has already stored 0.
        if (!isMax && (amount > 0 || level == levelBefore))
        {
            Database.Instance.SetData(XPKey, currentXP += amount, save: true);
            onXPUp.Handlers?.Invoke();
        }

        // Last, or the file would hold the new level without the land and the spare experience that come with it.
        if (level > levelBefore) PlayerData.Save();
    }

    /// <summary>Neither saves nor raises an event.</summary>
    public void Override(int level, int xp)
    {
        var tables = DataLoader.Instance;
        (this.level, currentXP) = (level, xp);
        LevelXPData = tables.GetLevelXPData(level) ?? tables.LevelXPData[^1];
        // The top level is the one with no row after it.
        isMax = tables.GetLevelXPData(level + 1) is null;
    }

    public void BurstXPIconsFromWorld(Vector3 position, float AnimationTime)
    {
        if (CameraController.Instance is { } rig) BurstXPIcons(rig.Camera.WorldToScreen(position).WithZ(0), AnimationTime);
    }

    public void BurstXPIcons(Vector3 screenPosition, float AnimationTime)
    {
        if (isMax || PlayerLevelHUD.Instance is not { Object.Scene.IsLoaded: true, LevelIcon: var icon }) return;
        CampWorld.Sound(BurstSound);
        Utils.BurstIcons(XPIcon, screenPosition, icon.Parent, icon, BurstIconCount, AnimationTime);
    }

    void GainLevel()
    {
        // Comes before the event, so that listeners read the new level and its row.
        Override(level + 1, 0);
        Database.Instance.SetData(LevelKey, level, save: true);
        Database.Instance.SetData(XPKey, currentXP, save: true);
        onLevelUp.Handlers?.Invoke();
        ReportLevel();
    }

    void ReportLevel() => StaticScriptable<QVR_AnalyticsManager>.Instance?.SetLevelUpEvent(level, "player");
}
