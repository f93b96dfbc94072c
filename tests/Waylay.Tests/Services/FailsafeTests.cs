/*
 * Calls the methods of each service interface by reflection, through the wrappers in
 * GameServices.Current, so a member wired wrongly is found without being named here. GameWith puts
 * a Recorded proxy in each slot and starts a game on them; Members pairs slots with methods, and
 * ArgumentsFor makes up what to pass. One test compares what the proxy received and answered with
 * what the caller sent and got. The other makes the proxies throw, and expects a logged error and
 * an empty answer for each call.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Waylay.Tests;

/// <summary>The wrappers that keep a service's faults from the game are written out by hand, member by member.</summary>
public class FailsafeTests
{
    static readonly PropertyInfo[] Slots = typeof(GameServices).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void Every_call_reaches_its_service_with_its_arguments_and_brings_back_the_answer()
    {
        using var game = GameWith(out var services);
        foreach (var (slot, member) in Members())
        {
            var service = services[slot];
            // Earlier members of the same service have left calls here, and Single below must see
            // only this one.
            service.Calls.Clear();
            var arguments = ArgumentsFor(member);
            // The call goes to the wrapper in Current, while the proxy behind it is looked up in
            // services, so the two ends can be compared.
            var answer = member.Invoke(slot.GetValue(GameServices.Current), arguments);

            var (method, received) = Assert.Single(service.Calls);
            Assert.Equal(member, method);
            Assert.Equal(arguments, received);
            if (member.ReturnType != typeof(void)) Assert.Equal(service.AnswerTo(member.ReturnType), answer);
        }
    }

    [Fact]
    public void A_call_that_throws_is_logged_and_answered_with_nothing()
    {
        using var game = GameWith(out var services);
        game.ExpectsFailures = true;
        foreach (var service in services.Values) service.Throws = true;

        var members = Members().ToList();
        foreach (var (slot, member) in members)
        {
            var answer = member.Invoke(slot.GetValue(GameServices.Current), ArgumentsFor(member));

            // An event that cannot be had is one that nobody raises, so that joining it costs the caller nothing.
            if (IsEvent(member.ReturnType)) Assert.NotNull(answer);
            else if (member.ReturnType != typeof(void)) Assert.Equal(DefaultOf(member.ReturnType), answer);
        }

        var errors = game.TakeErrors();
        // One error for each call: a wrapper that swallowed the fault or logged it twice would
        // change the count.
        Assert.Equal(members.Count, errors.Count);
        Assert.All(errors, error => Assert.Contains(nameof(Recorded), error));
    }

    static TestGame GameWith(out Dictionary<PropertyInfo, Recorded> services)
    {
        // A proxy both implements the slot's interface and derives from Recorded, which is why the
        // cast works and the same object can fill the slot.
        var recorded = Slots.ToDictionary(slot => slot, slot => (Recorded)DispatchProxy.Create(slot.PropertyType, typeof(Recorded)));
        var all = new GameServices();
        foreach (var (slot, service) in recorded) slot.SetValue(all, service);
        services = recorded;
        return new TestGame(new() { Services = () => all });
    }

    /// <summary>
    /// For an interface, GetMethods also returns property getters and setters, so those are tested
    /// like other methods.
    /// </summary>
    static IEnumerable<(PropertyInfo Slot, MethodInfo Member)> Members() =>
        Slots.SelectMany(slot => slot.PropertyType.GetMethods().Select(member => (slot, member)));

    /// <summary>
    /// Places count from 1 because 0 is kept for answers: a first string is "text 1", and an answer
    /// is "text 0".
    /// </summary>
    static object?[] ArgumentsFor(MethodInfo member) =>
        [.. member.GetParameters().Select(parameter => Sample(parameter.ParameterType, parameter.Position + 1))];

    // Arguments that differ by their place, so that two passed in each other's places are caught.
    static object? Sample(Type type, int place)
    {
        // A nullable parameter gets a real value, since a lost argument would look the same as
        // null.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return $"text {place}";
        if (type == typeof(bool)) return true;
        if (type == typeof(int)) return place + 3;
        if (type == typeof(float)) return place + 3.5f;
        if (type.IsEnum) return Enum.GetValues(type).Cast<object>().Last();
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, place + 1);
        if (typeof(Delegate).IsAssignableFrom(type)) return null;
        // Types that need constructor arguments are made without running a constructor, so their
        // fields are all at their defaults; they serve only to be compared.
        if (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is null) return RuntimeHelpers.GetUninitializedObject(type);
        return Activator.CreateInstance(type);
    }

    /// <summary>
    /// What a caller gets when there is no answer: zero or false for a value type, and null for a
    /// reference.
    /// </summary>
    static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    static bool IsEvent(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Event<>);

    /// <summary>A service that notes each call and answers it, or throws.</summary>
    public class Recorded : DispatchProxy
    {
        readonly Dictionary<Type, object?> answers = [];

        public List<(MethodInfo Method, object?[] Arguments)> Calls { get; } = [];
        public bool Throws { get; set; }

        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            ArgumentNullException.ThrowIfNull(method);
            // Throws before the call is noted, so a failed call leaves nothing in Calls.
            if (Throws) throw new IOException(nameof(Recorded));
            // A method without parameters may arrive with null, and the empty array makes it equal
            // to what ArgumentsFor gives.
            Calls.Add((method, arguments ?? []));
            return method.ReturnType == typeof(void) ? null : AnswerTo(method.ReturnType);
        }

        // The same object each time, so that the answer brought back can be told for this one.
        public object? AnswerTo(Type type)
        {
            if (!answers.TryGetValue(type, out var answer)) answers[type] = answer = Sample(type, 0);
            return answer;
        }
    }
}
