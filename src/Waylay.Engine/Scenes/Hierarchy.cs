/*
 * Searches by recursion: downward ones take an object, then its components, then each child's
 * subtree, while upward ones climb until Parent is null.
 */
namespace Waylay.Engine.Scenes;

/// <summary>Searches up and down the hierarchy. They start with the member's own object and include inactive ones.</summary>
public static class Hierarchy
{
    /// <summary>The first match, depth first.</summary>
    public static T? Find<T>(this SceneMember root) where T : class
    {
        // Get looks at the whole object, so a search begun on a component also finds its siblings
        // and the object itself.
        if (root.Get<T>() is { } own) return own;
        var children = root.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Find<T>() is { } match) return match;
        }

        return null;
    }

    /// <summary>All matches, depth first.</summary>
    public static List<T> FindAll<T>(this SceneMember root) where T : class
    {
        var matches = new List<T>();
        root.Object.Collect(matches);
        return matches;
    }

    public static T? FindAbove<T>(this SceneMember member) where T : class =>
        member.Get<T>() ?? member.Object.Parent?.FindAbove<T>();

    /// <summary>
    /// Gathers the whole subtree before comparing names, so an early match saves no walking.
    /// </summary>
    public static SceneObject? FindNamed(this SceneMember root, string name) =>
        root.FindAll<SceneObject>().Find(candidate => candidate.Name == name);

    /// <summary>
    /// An object is within itself; above a root the null Parent yields null, which the comparison
    /// with true makes false.
    /// </summary>
    public static bool IsWithin(this SceneMember member, SceneObject ancestor) =>
        member.Object == ancestor || member.Object.Parent?.IsWithin(ancestor) == true;

    /// <summary>
    /// Appends without clearing, so all levels of the recursion fill one list.
    /// </summary>
    internal static void Collect<T>(this SceneObject root, List<T> matches) where T : class
    {
        if (root is T self) matches.Add(self);
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is T component) matches.Add(component);
        }

        for (var i = 0; i < root.Children.Count; i++) root.Children[i].Collect(matches);
    }
}
