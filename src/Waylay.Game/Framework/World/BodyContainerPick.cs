namespace Waylay.Game.Framework;

/// <summary>Dresses a character in a body, hair and a head picked at random.</summary>
public sealed class BodyContainerPick : Component
{
    Visual? body;
    Material? bodyMaterial, faceMaterial;

    public required SceneObject BodyContainer { get; init; }
    public required SceneObject HairContainer { get; init; }
    public required SceneObject HeadContainer { get; init; }
    public SceneObject? BodyInstance { get; private set; }
    public SceneObject? HairInstance { get; private set; }
    public SceneObject? HeadInstance { get; private set; }

    /// <summary>A naked body wears the head's material, which is the colour of the skin.</summary>
    public void SetNaked(bool naked) => body?.Material = naked ? faceMaterial : bodyMaterial;

    protected override void OnCreated()
    {
        var config = StaticScriptable<GameConfig>.Required;
        BodyInstance = Fit(config.Bodies, BodyContainer);
        HairInstance = Fit(config.Hairs, HairContainer);
        HeadInstance = Fit(config.Heads, HeadContainer);
        body = BodyInstance.Find<Visual>();
        (bodyMaterial, faceMaterial) = (body?.Material, HeadInstance.Find<Visual>()?.Material);
    }

    static SceneObject Fit(IReadOnlyList<Template> choices, SceneObject container) =>
        container.Add(Rng.Pick(choices).Build().Placed(Vector3.Zero).Turned());
}
