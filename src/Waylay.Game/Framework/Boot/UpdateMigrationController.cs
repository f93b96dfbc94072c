using static Waylay.Game.Framework.UpdateMigrationUtility;

namespace Waylay.Game.Framework;

/// <summary>Brings a save from an earlier version of the game up to date.</summary>
public static class UpdateMigrationController
{
    static readonly IReadOnlyList<(Version Version, Action Action)> migrations = [(new(0, 0, 1), MigrationV1)];

    public static void Migrate() => Migrate(migrations);

    internal static void Migrate(IEnumerable<(Version Version, Action Action)> table)
    {
        var (current, old) = (GetCurrentVersion(), GetOldVersion());

        // This version reads a later one's save as far as it can, and writes it back without the rest.
        if (IsVersionNewer(old, current)) Database.Instance.KeepSaveOfNewerVersion($"{old}");

        foreach (var (version, action) in table)
        {
            if (!IsVersionNewer(version, old) || !IsVersionNewerOrSame(current, version)) continue;
            action();
            SetOldVersion(version);
        }

        SetOldVersion(current);
    }

    static void MigrationV1()
    {
        // The first version has nothing before it to convert.
    }
}
