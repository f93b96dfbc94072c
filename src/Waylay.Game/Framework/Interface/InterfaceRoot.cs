namespace Waylay.Game.Framework;

/// <summary>The scene's main interface root, under which widgets made at run time go.</summary>
public static class InterfaceRoot
{
    public const string Tag = "Canvas";

    /// <summary>Searched for once a scene.</summary>
    public static Widget? Current =>
        PerRun<State>.Value.Root = PerRun<State>.Value.Root.IfExists() ?? Stage.FindTagged(Tag) as Widget;

    sealed class State
    {
        public Widget? Root;
    }
}
