using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Waylay.Harness;

/// <summary>What a run of the game keeps alive, found by following every reference from its <see cref="App"/>.</summary>
sealed class Remains
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<(object Value, string Holder)> open = new();

    /// <summary>Objects, tweens and routines in all; listeners and destroyed objects by the field that holds them.</summary>
    readonly Dictionary<string, int> counts = [];

    public static Dictionary<string, int> Of(App app)
    {
        var remains = new Remains();
        (remains.counts["objects"], remains.counts["tweens"], remains.counts["routines"]) = app.Census;
        remains.Reach(app, nameof(App));
        while (remains.open.TryPop(out var next)) remains.Follow(next.Value, next.Holder);
        return remains.counts;
    }

    static bool IsOurs(Type type) => type.Namespace?.Split('.') is ["Waylay", "Engine" or "Game", ..];

    // An event's listeners are counted under the field that holds the event, as a list's items are.
    static bool IsEvent(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Event<>);

    /// <param name="counted">False for the handler that a member's listening keeps, which its event counts already.</param>
    void Reach(object? value, string holder, bool counted = true)
    {
        if (value is null or string or Platform || value.GetType().IsPrimitive) return;
        if (value is Delegate listeners && counted) Count($"listeners in {holder}", listeners.GetInvocationList().Length);
        if (value is SceneMember { IsGone: true }) Count($"destroyed objects in {holder}", 1);
        else if (seen.Add(value)) open.Push((value, holder));
    }

    void Follow(object value, string holder)
    {
        var type = value.GetType();
        if (value is Delegate listeners)
        {
            foreach (var listener in listeners.GetInvocationList()) Reach(listener.Target, holder);
        }
        else if (value is Array array)
        {
            if (type.GetElementType()!.IsPrimitive) return;
            foreach (var element in array) Reach(element, holder);
        }
        else if (IsOurs(type) || value is IEnumerable or ITuple || type.Namespace == typeof(List<>).Namespace)
        {
            for (; type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(OwnFields))
                {
                    var owned = IsOurs(type) && !IsEvent(type);
                    var label = owned ? $"{type.DeclaringType?.Name ?? type.Name}.{field.Name}" : holder;
                    Reach(field.GetValue(value), label, counted: value is not IBelonging);
                }
            }
        }
    }

    void Count(string what, int amount) => counts[what] = counts.GetValueOrDefault(what) + amount;
}
