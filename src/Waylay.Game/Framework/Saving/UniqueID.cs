namespace Waylay.Game.Framework;

/// <summary>The number that ends the save keys of a placed object. Changing it orphans that object's progress.</summary>
public sealed class UniqueID(uint _id) : Component
{
    public uint ID => _id;

    public override string ToString() => $"{Object.Name} ({nameof(UniqueID)})";
}
