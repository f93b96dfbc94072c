namespace Waylay.Game.Camp;

/// <summary>Sets the camp's gravity and what runs into what.</summary>
public sealed class CampPhysics : Component
{
    public required float Gravity { get; init; }

    protected override void OnCreated()
    {
        PhysicsRules.Gravity = -Vector3.UnitY * Gravity;
        MeetOnly(CampLayers.Ground, CampLayers.Produce);
        MeetOnly(CampLayers.Produce, CampLayers.Ground);

        // Anything else in a delivery zone would keep restarting the avatar's stay.
        MeetOnly(CampLayers.Zone, CampLayers.Player);

        // A source's reach is found by asking, never met: its foot stands in the way.
        MeetOnly(CampLayers.Harvestable, Layers.None);

        // Workers walk in straight lines, so nothing may ever stand in their way.
        MeetOnly(CampLayers.Worker, Layers.None);
    }

    static void MeetOnly(Layers layer, Layers others)
    {
        PhysicsRules.SetMeeting(layer, Layers.All, meet: false);
        PhysicsRules.SetMeeting(layer, others, meet: true);
    }
}
