/*
 * Gives the camp's models and effects one set of named colours, which they import with using
 * static and use by bare name. Some are taken from Theme and the others are fixed here; Darker and
 * Lighter derive shades from any of them.
 */
namespace Waylay.Game.Content;

/// <summary>The colours of the camp's models, as they look in full sun.</summary>
static class CampPalette
{
    /// <summary>
    /// Read from Theme once, when the class is initialized. Cream is also what Lighter blends
    /// towards, so changing it shifts every lightened colour.
    /// </summary>
    public static readonly Color Ink = Theme.Ink, Cream = Theme.Cream, Gold = Theme.Gold, Red = Theme.Red, Blue = Theme.Blue;
    public static readonly Color Orange = Color.Hex(0xff9a3d), Pink = Color.Hex(0xff9ec4), Teal = Color.Hex(0x3fc1b0);
    public static readonly Color Navy = Color.Hex(0x3566b8), Wine = Color.Hex(0xb5384e), Charcoal = Color.Hex(0x4f4766);

    /// <summary>
    /// The woods run from dark to light, ending with Sapwood.
    /// </summary>
    public static readonly Color Bark = Color.Hex(0x8a5632), Timber = Color.Hex(0xb97d46), Plank = Color.Hex(0xdba564);
    public static readonly Color Sapwood = Color.Hex(0xf7dba2), Straw = Color.Hex(0xf5cf5f), Crust = Color.Hex(0xe09a42);

    public static readonly Color Slate = Color.Hex(0x7a88a6), Granite = Color.Hex(0xa3b2cb), Chalk = Color.Hex(0xcdd7e8);
    public static readonly Color Steel = Color.Hex(0xe8f0fa), Glass = Color.Hex(0x8fdcff);
    public static readonly Color Violet = Color.Hex(0x9d6bf0), Amethyst = Color.Hex(0xcba6ff);

    public static readonly Color Meadow = Color.Hex(0x90d662), Leaf = Color.Hex(0x4fb552), Sprout = Color.Hex(0x7fd45f);
    public static readonly Color Needle = Color.Hex(0x35995a), Moss = Color.Hex(0x6fb94e);
    public static readonly Color Sand = Color.Hex(0xefcd8e), Clay = Color.Hex(0xd6a868), Soil = Color.Hex(0x9a6a45);

    public static readonly Color Deadwood = Color.Hex(0x8f7b78), Ash = Color.Hex(0xb0a4a2), Parched = Color.Hex(0xc9ad8c);

    /// <summary>
    /// Blends towards plum, not black, so shadows keep a tint. With by = 0.3 the result is 30% of
    /// the way there; keep it between 0 and 1.
    /// </summary>
    public static Color Darker(this Color color, float by = 0.14f) => Color.Blend(color, Theme.Plum, by);

    public static Color Lighter(this Color color, float by = 0.2f) => Color.Blend(color, Cream, by);
}
