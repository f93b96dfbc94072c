/*
 * Builds the list of debug operations by reflection over DebugOptions, keeping the public methods
 * that carry a category.
 */
using System.ComponentModel;
using System.Reflection;

namespace Waylay.Game.Services;

/// <summary>One operation of <see cref="DebugOptions"/>.</summary>
public sealed record DebugOption(string Name, string Category, Action Run)
{
    /// <summary>
    /// Each enumeration binds afresh to the current DebugOptions. A method with a category must
    /// take no parameters and return nothing, or CreateDelegate throws.
    /// </summary>
    public static IEnumerable<DebugOption> All =>
        from method in typeof(DebugOptions).GetMethods()
        let category = method.GetCustomAttribute<CategoryAttribute>()?.Category
        where category is not null
        orderby method.MetadataToken
        select new DebugOption(method.Name, category, method.CreateDelegate<Action>(DebugOptions.Current));
}
