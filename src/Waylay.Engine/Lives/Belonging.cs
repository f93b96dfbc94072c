namespace Waylay.Engine.Lives;

/// <summary>Something a life started that must end with it, such as a subscription or a hold on input.</summary>
public interface IBelonging
{
    /// <summary>Called once, when the life that owns it ends; never again after that.</summary>
    void End();
}
