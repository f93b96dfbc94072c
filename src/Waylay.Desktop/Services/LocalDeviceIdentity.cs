namespace Waylay.Desktop;

/// <summary>Random, so it tells nothing about the machine, and deleted with the player's data.</summary>
sealed class LocalDeviceIdentity : IDeviceIdentity
{
    const string Key = "device_id";

    public string Id
    {
        get
        {
            if (Preferences.Has(Key)) return Preferences.Get(Key);
            var id = Guid.NewGuid().ToString("N");
            Preferences.Set(Key, id);
            Preferences.Flush();
            return id;
        }
    }
}
