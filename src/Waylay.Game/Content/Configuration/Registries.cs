namespace Waylay.Game.Content;

/// <summary>Gathers what each part of the game registers by id.</summary>
public static class Registries
{
    public static TemplateConfig Templates() => new()
    {
        templateMaps =
        [
        ],
    };

    public static VFXConfig Effects() => new()
    {
        map =
        [
        ],
    };

    public static ContextUIConfig ContextWidgets() => new()
    {
        map =
        [
        ],
    };
}
