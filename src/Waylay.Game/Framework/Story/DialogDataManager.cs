namespace Waylay.Game.Framework;

/// <summary>All that the characters have to say.</summary>
public sealed class DialogDataManager
{
    public enum CharacterSide
    {
        Left,
        Right,
    }

    public required IReadOnlyList<DialogData> DialogDatas { get; init; }

    /// <summary>Of several with the id, one at random.</summary>
    public DialogData? GetDialog(string Id) =>
        DialogDatas.Where(dialog => dialog.Id == Id).ToList() is [_, ..] matches ? Rng.Pick(matches) : null;

    /// <param name="Texts">The pages; at least one.</param>
    public sealed record DialogData(string Id, params DialogText[] Texts)
    {
        /// <summary>Once finished, the dialog is not shown again in this run.</summary>
        public bool CacheCompletion { get; init; }

        /// <summary>Nor in any later run.</summary>
        public bool PersistCompletion { get; init; }
    }

    public sealed record DialogText(
        [property: LocalizedString] string Title,
        [property: LocalizedString] string Description,
        Sprite Character,
        CharacterSide CharacterSide);
}
