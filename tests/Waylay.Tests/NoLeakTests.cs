/*
 * Looks by reflection through the types in the assemblies of App and WaylayGame, and fails when a
 * static field outside the Allowed list can be reassigned or holds a changeable object, because
 * such a field outlives a restart within the same process.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Waylay.Tests;

public class NoLeakTests
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The way to the current run, and two things that describe types rather than a game.
    static readonly string[] Allowed = ["App.current", "RunStates.slotCount", "MemberTraits.known"];

    [Fact]
    public void No_static_field_can_carry_state_from_one_start_to_the_next()
    {
        var leaks = new[] { typeof(App), typeof(WaylayGame) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(AnyStatic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsChangeable(field.FieldType)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}")
            .Except(Allowed);
        Assert.True(!leaks.Any(), "Keep these in PerRun, or give them a read-only type: " + string.Join(", ", leaks));
    }

    /// <summary>
    /// A read-only field still carries state when its object can change, so a List is caught here,
    /// while arrays and collections from the frozen namespace pass.
    /// </summary>
    static bool IsChangeable(Type type) =>
        type.IsAssignableTo(typeof(SceneMember))
        || (type.IsAssignableTo(typeof(ICollection)) && !type.IsArray && type.Namespace != "System.Collections.Frozen");
}
