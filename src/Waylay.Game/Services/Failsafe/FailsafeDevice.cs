/*
 * Guards the read of the device's id, which becomes null on a throw.
 */
namespace Waylay.Game.Services;

sealed class FailsafeDevice(IDeviceIdentity service) : Failsafe<IDeviceIdentity>(service), IDeviceIdentity
{
    public string? Id => Ask(inner => inner.Id);
}
