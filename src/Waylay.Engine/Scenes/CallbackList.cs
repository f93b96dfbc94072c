namespace Waylay.Engine.Scenes;

/// <summary>The members of one phase in the order they were enabled. They may come and go while it runs.</summary>
sealed class CallbackList(Phase phase)
{
    readonly List<SceneMember?> members = [];
    bool hasGaps;

    public void Add(SceneMember member)
    {
        if (!member.Traits.Handles(phase)) return;
        members.Add(member);
        member.Slots[(int)phase] = members.Count;
    }

    public void Remove(SceneMember member)
    {
        ref var slot = ref member.Slots[(int)phase];
        if (slot == 0) return;
        members[slot - 1] = null;
        slot = 0;
        hasGaps = true;
    }

    /// <summary>Members added meanwhile wait for the next run.</summary>
    public void Run()
    {
        for (int i = 0, count = members.Count; i < count; i++) Call(members[i]);
        if (hasGaps) CloseGaps();
    }

    /// <summary>Calls each member once and forgets it, members added meanwhile included.</summary>
    public void Drain()
    {
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;
            Remove(member);
            Call(member);
        }

        members.Clear();
    }

    void Call(SceneMember? member)
    {
        try
        {
            member?.Call(phase);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
        }
    }

    void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i] is not { } member) continue;
            members[kept++] = member;
            member.Slots[(int)phase] = kept;
        }

        members.RemoveRange(kept, members.Count - kept);
        hasGaps = false;
    }
}
