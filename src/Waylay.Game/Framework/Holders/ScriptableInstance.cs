/*
 * Finds assets by type in the scene's list, the first match winning; those needing it are
 * initialised before Instance first hands the holder out.
 */
namespace Waylay.Game.Framework;

/// <summary>Every scene's holder of the configuration assets.</summary>
public sealed class ScriptableInstance : SceneSingleton<ScriptableInstance>
{
    public required object[] scriptableMap { get; init; }

    public T? GetScriptable<T>() where T : class => scriptableMap.OfType<T>().FirstOrDefault();

    protected override void OnSingletonInit()
    {
        foreach (var asset in scriptableMap.OfType<IRequiresInitScriptable>()) asset.Initialize();
    }
}
