namespace Waylay.Game.Content;

/// <summary>The look that every screen is made from: the palette here, then texts, buttons, frames and meters.</summary>
public static partial class Theme
{
    /// <summary>Outlines, and text on cream.</summary>
    public static Color Ink => Color.Hex(0x2b2140);

    public static Color Plum => Color.Hex(0x453a6b);

    /// <summary>Lesser text on a plum panel.</summary>
    public static Color Lilac => Color.Hex(0xcfc5f2);

    /// <summary>Lesser text on cream.</summary>
    public static Color Violet => Color.Hex(0x5c4d8f);

    public static Color Cream => Color.Hex(0xfff6e0);
    public static Color Gold => Color.Hex(0xffc933);
    public static Color Green => Color.Hex(0x62d24f);
    public static Color Blue => Color.Hex(0x4d9cf0);
    public static Color Red => Color.Hex(0xf0484f);
    public static Color Wood => Color.Hex(0xa9713f);
    public static Color Stone => Color.Hex(0x93a3bd);

    public static Color Grass => Color.Hex(0x62c25a);
    public static Color Fire => Color.Hex(0xff7a45);
    public static Color Water => Color.Hex(0x4db6f0);
    public static Color Wind => Color.Hex(0xb9a3f5);

    /// <summary>Any drawing, at its own size.</summary>
    public static Picture Art(string path) => new(Sprite.Named(path));

    /// <summary>A piece of the interface kit in Art/Ui, at its own size.</summary>
    public static Picture Piece(string id) => new(Kit(id));

    /// <summary>A drawing from Icons, fitted into a square.</summary>
    public static Picture Icon(string id, float size = 96) =>
        new Picture(Sprite.Named($"Icons/{id}")) { KeepsAspect = true }.Sized(size);

    /// <summary>Places and turns a picture by the point that its drawing names, such as a fingertip.</summary>
    public static Picture OnItsPivot(this Picture picture) => picture.Pivoted(picture.Sprite!.Pivot);

    /// <summary>An invisible group that fills its parent.</summary>
    public static Widget Layer(params IEnumerable<SceneMember> members) => new Widget().Stretched().With(members);

    /// <summary>Side by side, and as large as they are together.</summary>
    public static WidgetRow Row(float spacing, params IEnumerable<SceneMember> members) =>
        new WidgetRow { Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(members);

    /// <summary>One under another, and as large as they are together.</summary>
    public static WidgetColumn Column(float spacing, params IEnumerable<SceneMember> members) =>
        new WidgetColumn { Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(members);

    /// <summary>An upright list whose content hangs from the top and grows with its children.</summary>
    public static ScrollView Scroller(WidgetLayout content)
    {
        content.FitsWidth = content.FitsHeight = true;
        return new ScrollView(content.Pivoted(Anchor.Top).At(Anchor.Top));
    }

    static Sprite Kit(string id) => Sprite.Named($"Art/Ui/{id}");
}
