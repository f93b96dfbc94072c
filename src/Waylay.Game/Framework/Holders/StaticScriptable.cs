namespace Waylay.Game.Framework;

/// <summary>The configuration asset of a type, taken from the scene's <see cref="ScriptableInstance"/>.</summary>
public static class StaticScriptable<T> where T : class
{
    /// <summary>None when the scene has no holder or the holder lists no such asset.</summary>
    public static T? Instance
    {
        get
        {
            var cache = PerRun<Cache>.Value;
            if (cache.instance is null && ScriptableInstance.Instance?.GetScriptable<T>() is { } asset)
            {
                cache.instance = asset;
                Stage.SceneUnloaded.Add(OnSceneUnloaded);
            }

            return cache.instance;
        }
    }

    /// <summary><see cref="Instance"/> where a scene without one is a fault in the content.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"'{Stage.Scene.Name}' lists no {typeof(T).Name}.");

    public static void OnSceneUnloaded(Scene scene) => CleanupInstanceCache();

    public static void CleanupInstanceCache()
    {
        Stage.SceneUnloaded.Remove(OnSceneUnloaded);
        PerRun<Cache>.Value.instance = null;
    }

    sealed class Cache
    {
        public T? instance;
    }
}
