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
    /// <returns>Stops the compiling, which must be over before the program ends.</returns>
    public static BackgroundWork Start(Action<LogEntry> log, params Assembly[] assemblies) => new("precompiling", log, stopping =>
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes())) Compile(type, stopping);
    }, Delay);

    static void Compile(Type type, CancellationToken stopping)
    {
        foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
        {
            stopping.ThrowIfCancellationRequested();
            var hasCode = !method.IsAbstract && !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.Runtime);
            if (hasCode && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
