namespace Waylay.Tests;

/// <summary>The bare engine with the given scenes, the first of which loads with the first step.</summary>
public sealed class TestApp : TestRun
{
    public TestApp(params SceneDefinition[] scenes)
        : this(new TestSetup(), scenes)
    {
    }

    public TestApp(TestSetup setup, params SceneDefinition[] scenes) => App = new App(PlatformFor(setup), scenes);
}
