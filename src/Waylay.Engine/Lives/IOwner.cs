namespace Waylay.Engine.Lives;

/// <summary>A life that things can belong to: a member of a scene, or a routine.</summary>
public interface IOwner
{
    /// <summary>Ends the belonging with this life. One that comes after the end is ended at once.</summary>
    void Own(IBelonging belonging);

    /// <summary>For a belonging that has ended by other means, so that this life's end leaves it be.</summary>
    void Disown(IBelonging belonging);
}
