/*
 * Finds the game's panel types by reflection and tells which of them are showing. Shoot collects
 * Open with each picture and finally compares the result with All, so a listed type that was in no
 * picture becomes a fault.
 */
namespace Waylay.Playtest;

/// <summary>Panels, dialogs and covers: whatever lies over a scene while its container is active.</summary>
static class Panels
{
    public static IReadOnlyList<Type> All { get; } =
    [
        .. typeof(GameConfig).Assembly.GetTypes().Where(type => !type.IsAbstract && (IsPanel(type) || IsModal(type))),
        typeof(DialogPanelController), typeof(GDPRPanel), typeof(DebugConsole), typeof(LoadingScreen),
    ];

    /// <summary>
    /// Runs anew at each enumeration, so it reflects the scene at that moment. A type listed in All
    /// needs a public Container property, or the lookup fails once such a component is found.
    /// </summary>
    public static IEnumerable<Type> Open =>
        from component in Stage.FindAll<Component>()
        let type = component.GetType()
        where All.Contains(type)
        where type.GetProperty(nameof(LoadingScreen.Container))!.GetValue(component) is SceneObject { IsActiveInScene: true }
        select type;

    static bool IsPanel(Type type) => type.IsAssignableTo(typeof(IGamePanelController));

    /// <summary>
    /// Climbs the base types until ModalDialog&lt;&gt; turns up or the chain ends in null. The
    /// generic definition is compared because a closed ModalDialog of some type is not equal to the
    /// open one.
    /// </summary>
    static bool IsModal(Type? type) =>
        type is not null
        && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ModalDialog<>)) || IsModal(type.BaseType));
}
