namespace Waylay.Game.Content;

public static class Sounds
{
    /// <summary>The same clips serve every scene, so each is synthesised once.</summary>
    public static IReadOnlyList<SoundEntry> All { get; } =
        [.. InterfaceSounds.All(), .. Tunes.All(), .. RaidSounds.All(), .. UnitSounds.All(), .. CampSounds.All(), .. GridSounds.All()];
}
