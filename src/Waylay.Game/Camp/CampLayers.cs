/*
 * Numbers the camp's layers from 1 to 9, one per kind of object, so that CampPhysics can set which
 * of them meet and an enemy group can swap layers when locked.
 */
namespace Waylay.Game.Camp;

/// <summary>The physics layers of the camp.</summary>
public static class CampLayers
{
    public static Layers Ground => Layers.Numbered(1);
    public static Layers Environment => Layers.Numbered(2);
    public static Layers Wall => Layers.Numbered(3);
    public static Layers Harvestable => Layers.Numbered(4);
    public static Layers Enemy => Layers.Numbered(5);
    public static Layers Player => Layers.Numbered(6);
    public static Layers Worker => Layers.Numbered(7);
    public static Layers Produce => Layers.Numbered(8);
    public static Layers Zone => Layers.Numbered(9);
}
