namespace Waylay.Game.Battle;

// Damage over time, one entry for each source, and the effects that cling to a wagon, one for each id.
public partial class CombatWagonControllerStandard
{
    const float TickSeconds = 1;

    // Sixty steps add up to a hair more or less than a second, and the last tick must not depend on which.
    const float TickSlack = 0.001f;

    readonly OrderedDictionary<SceneObject, DamageOverTimeEffector> activeDOTs = [];
    readonly OrderedDictionary<string, VFXEffector> activeVFX = [];

    /// <summary>The same source again puts the next tick a full second away.</summary>
    public void AddDoTEffector(SceneObject source, float dps, float duration)
    {
        if (!activeDOTs.TryGetValue(source, out var dot)) activeDOTs[source] = dot = new(source);
        (dot.DPS, dot.TickTimer, dot.TimeRemaining) = (dps, TickSeconds, Math.Max(dot.TimeRemaining, duration));
    }

    public void AddVFX(string vfxId, float duration)
    {
        // A wreck gets no more frames, so nothing would ever take the effect away.
        if (vfxId == "" || !Object.IsActiveInScene) return;
        if (!activeVFX.TryGetValue(vfxId, out var effect))
        {
            activeVFX[vfxId] = effect =
                new(vfxId) { VFXInstance = StaticScriptable<VFXConfig>.Required.Spawn(vfxId, Object.Position) };
        }

        effect.TimeRemaining = Math.Max(effect.TimeRemaining, duration);
        effect.VFXInstance.IfExists()?.Active = true;
    }

    public void ClearAllDoTAndVFX()
    {
        foreach (var (_, dot) in activeDOTs) dot.TimeRemaining = 0;
        foreach (var (_, effect) in activeVFX) effect.End();
    }

    protected override void OnFrame()
    {
        if (Gameplay.IsPaused) return;
        UpdateDOTs();
        UpdateVFX();
    }

    protected override void OnDisabled()
    {
        if (Object.Scene!.IsLoaded) ClearAllDoTAndVFX();
    }

    void UpdateDOTs()
    {
        for (var i = 0; i < activeDOTs.Count && IsAlive; i++)
        {
            var dot = activeDOTs.GetAt(i).Value;
            dot.TimeRemaining -= Clock.Delta;
            dot.TickTimer -= Clock.Delta;
            if (dot.TickTimer <= TickSlack)
            {
                dot.TickTimer = TickSeconds;
                if (dot.DPS > 0) HPController.Hit((int)MathF.Ceiling(dot.DPS), null);
            }

            if (dot.TimeRemaining <= 0) activeDOTs.RemoveAt(i--);
        }
    }

    void UpdateVFX()
    {
        for (var i = activeVFX.Count - 1; i >= 0; i--)
        {
            var effect = activeVFX.GetAt(i).Value;
            effect.TimeRemaining -= Clock.Delta;
            effect.VFXInstance.IfExists()?.Position = Object.Position;
            if (effect.TimeRemaining > 0) continue;
            effect.End();
            activeVFX.RemoveAt(i);
        }
    }

    sealed record DamageOverTimeEffector(SceneObject Source)
    {
        public float DPS { get; set; }
        public float TimeRemaining { get; set; }
        public float TickTimer { get; set; }
    }

    sealed record VFXEffector(string Id)
    {
        public float TimeRemaining { get; set; }
        public SceneObject? VFXInstance { get; set; }

        public void End()
        {
            VFXInstance.IfExists()?.Active = false;
            (TimeRemaining, VFXInstance) = (0, null);
        }
    }
}
