namespace Waylay.Game.Content;

/// <summary>A sound id with its clips.</summary>
public sealed class SoundEntry(string id, params IEnumerable<Recipe> takes)
{
    public string Id => id;
    public IReadOnlyList<SoundClip> Clips { get; } = [.. takes.Select(take => take.ToClip())];

    /// <summary>Three takes a little apart in pitch, for a sound that would otherwise tire the ear.</summary>
    public static SoundEntry Varied(string id, Recipe recipe) =>
        new(id, recipe, recipe.Transposed(-1.2f), recipe.Transposed(0.9f));
}
