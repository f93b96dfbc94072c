namespace Waylay.Game.Camp;

/// <summary>Keeps a widget on an object in the world, and shows it while that object is there and the camera is the player's.</summary>
public sealed class WorldSign : Component
{
    public required SceneObject Post { get; init; }
    public required SceneObject Board { get; init; }

    protected override void OnAfterUpdates()
    {
        Board.Active = Post.IsActiveInScene && !CircleLandController.IsCircleAnimating() && Utils.IsVisible(Post.Position);
        if (Board.Active) Object.Position = CameraController.Required.Camera.WorldToScreen(Post.Position).WithZ(0);
    }
}
