using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Waylay.Tests;

static class NoDialogs
{
    // The system's dialogs wait for a click, and nobody is there to click while the tests run.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The tests are the one program this assembly belongs to.")]
    internal static void SayNobodyIsThere() => Environment.SetEnvironmentVariable("CI", "true");
}
