using System.Reflection;
using System.Runtime.CompilerServices;

namespace Waylay.Desktop;

/// <summary>
/// Compiles code on a spare core before it is needed. Left to the runtime, that holds up each frame in which something
/// happens for the first time, such as two bodies meeting.
/// </summary>
static class Precompiler
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // Any sooner, it gets in the way of the start more than it helps.
    static readonly TimeSpan Delay = TimeSpan.FromSeconds(2.5);

    /// <param name="assemblies">The most urgent first.</param>
    public static void Start(params Assembly[] assemblies) => Task.Run(async () =>
    {
        await Task.Delay(Delay);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes())) Compile(type);
    });

    static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        {
            var hasCode = !method.IsAbstract && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);
            if (hasCode && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
