namespace Waylay.Engine.Lives;

/// <summary>
/// A stretch of a life that its holder ends, and that ends with the life at the latest: the time a pooled widget is shown,
/// say. What belongs to it ends with the stretch, and the next stretch begins at once.
/// </summary>
public sealed class Scope : IOwner, IBelonging
{
    Belongings belongings;
    bool lifeOver;

    /// <param name="life">The life that the scope cannot outlast.</param>
    public Scope(IOwner life) => life.Own(this);

    /// <summary>Ends what belongs to the stretch so far.</summary>
    public void End() => belongings.EndAll();

    public void Own(IBelonging belonging)
    {
        if (lifeOver) belonging.End();
        else belongings.Add(belonging);
    }

    public void Disown(IBelonging belonging) => belongings.Remove(belonging);

    void IBelonging.End()
    {
        lifeOver = true;
        End();
    }
}
