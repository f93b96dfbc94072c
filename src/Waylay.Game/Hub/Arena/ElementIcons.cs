namespace Waylay.Game.Hub;

public static class ElementIcons
{
    /// <summary>Shows an arena's favoured elements, and hides the pictures that are left over.</summary>
    public static void Show(Picture[] pictures, ArenaData arena)
    {
        var config = StaticScriptable<GameConfig>.Required;
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i].Active = i < arena.Elements.Count;
            if (pictures[i].Active) pictures[i].Sprite = config.GetElementIcon(arena.Elements[i]);
        }
    }
}
