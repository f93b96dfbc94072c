namespace Waylay.Game.Data;

/// <param name="id">Also names the pool of the widgets made from this entry.</param>
public sealed record ContextUIMap(string id, Template ContextUi)
{
    public ContextUIMap(string id, Func<SceneMember> build) : this(id, new Template(build)) { }
}
