using static Waylay.Game.Framework.DialogDataManager;

namespace Waylay.Game.Content;

/// <summary>Gathers the character dialogs of each part of the game, and gives them their speakers.</summary>
public static class Conversations
{
    public static DialogDataManager Build() => new()
    {
        DialogDatas =
        [
            .. HubLessons.Dialogs,
            .. ChestScreen.Dialogs,
            .. CampConversations.All,
        ],
    };

    /// <summary>A dialog that a player sees once in their whole game.</summary>
    public static DialogData Once(string id, params DialogText[] pages) =>
        new(id, pages) { CacheCompletion = true, PersistCompletion = true };

    public static DialogText Maple(string key) =>
        new("Speaker.Maple", key, Sprite.Named("Art/Story/maple_happy"), CharacterSide.Left);

    public static DialogText SlyMaple(string key) => Maple(key) with { Character = Sprite.Named("Art/Story/maple_sly") };

    public static DialogText Baron(string key) =>
        new("Speaker.Baron", key, Sprite.Named("Art/Story/baron_portrait"), CharacterSide.Right);
}
