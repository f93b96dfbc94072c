/*
 * Checks that handlers tied to an object, a component or a scope leave an event when that owner
 * ends, while plain handlers stay. Tests raise the event by calling Handlers themselves and
 * compare what was heard with the event's Count.
 */
namespace Waylay.Tests;

public sealed class ListeningTests : IDisposable
{
    readonly Event<Action> rang = new();
    readonly TestApp app = new(new SceneDefinition("A", () => []), new SceneDefinition("B", () => []));
    int heard;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("removed")]
    [InlineData("component removed")]
    [InlineData("scene unloaded")]
    [InlineData("never active, scene unloaded")]
    public void A_member_listens_until_it_ends_and_is_taken_off_once(string ending)
    {
        app.Step();
        var listener = new SceneObject("listener") { Active = ending != "never active, scene unloaded" };
        var part = listener.Add(new Part());
        Stage.Add(listener);
        // The listener adds 1 and the plain handler 100. The first call gives 101, the second only
        // 100 more, so 201 shows that the listener heard just once.
        rang.Listen(ending == "component removed" ? part : listener, () => heard++);
        rang.Add(() => heard += 100);
        rang.Handlers!();

        switch (ending)
        {
            case "removed": listener.Destroy(); break;
            case "component removed": part.Remove(); break;
            default: Stage.Load("B"); break;
        }

        // Destroy and Load take effect during a step, so the second call must wait for it.
        app.Step();
        rang.Handlers!();
        Assert.Equal((201, 1), (heard, rang.Count));
    }

    [Fact]
    public void Taking_off_a_handler_listed_twice_takes_the_first_and_keeps_the_order_of_the_rest()
    {
        var heardInOrder = new List<string>();
        var said = new Event<Action>();
        Action first = () => heardInOrder.Add("first");
        said.Add(first);
        said.Add(() => heardInOrder.Add("between"));
        said.Add(first);

        // This differs from -= on a C# delegate, which takes off the last match and would leave
        // "first" ahead of "between".
        said.Remove(first);
        said.Handlers!();

        Assert.Equal(["between", "first"], heardInOrder);
    }

    [Fact]
    public void A_member_that_has_ended_does_not_listen_at_all()
    {
        app.Step();
        var gone = Stage.Add(new SceneObject());
        gone.DestroyNow();
        // Listening for an owner that is already gone adds nothing, as no later ending would take
        // the handler off.
        rang.Listen(gone, () => heard++);
        Assert.Equal(0, rang.Count);
    }

    [Fact]
    public void A_scope_ends_its_listening_when_told_and_begins_again_until_its_life_ends()
    {
        app.Step();
        var life = Stage.Add(new SceneObject());
        var scope = new Scope(life);
        rang.Listen(scope, () => heard++);
        // End empties the scope but leaves it usable. Only the end of the life it was made for
        // closes it, after which Listen adds nothing.
        scope.End();
        Assert.Equal(0, rang.Count);

        rang.Listen(scope, () => heard++);
        rang.Handlers!();
        life.Destroy();
        app.Step();
        rang.Listen(scope, () => heard++);
        Assert.Equal((1, 0), (heard, rang.Count));
    }

    sealed class Part : Component;
}
