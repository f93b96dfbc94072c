namespace Waylay.Game.Framework;

/// <summary>A configuration asset that builds a lookup before anything reads it.</summary>
public interface IRequiresInitScriptable
{
    void Initialize();
}
