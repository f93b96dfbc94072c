namespace Waylay.Game.Services;

public interface IDeviceIdentity
{
    /// <summary>The same at every start. To be read on the main thread.</summary>
    string? Id { get; }
}
