namespace Waylay.Game.Framework;

/// <summary>
/// Marks a text, or a list of texts, that names a piece of content. The compiler cannot tell whether that exists,
/// so the content check does. An empty text names nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public abstract class ContentIdAttribute(ContentKind kind) : Attribute
{
    public ContentKind Kind => kind;
}

public sealed class LocalizedStringAttribute() : ContentIdAttribute(ContentKind.Text);

public sealed class IconNameAttribute() : ContentIdAttribute(ContentKind.Icon);

public sealed class SoundIdAttribute() : ContentIdAttribute(ContentKind.Sound);

public sealed class EffectIdAttribute() : ContentIdAttribute(ContentKind.Effect);

public sealed class TemplateIdAttribute() : ContentIdAttribute(ContentKind.Template);

public sealed class ContextUIIdAttribute() : ContentIdAttribute(ContentKind.ContextUI);

public sealed class DialogIdAttribute() : ContentIdAttribute(ContentKind.Dialog);

public sealed class UnitIdAttribute() : ContentIdAttribute(ContentKind.Unit);

public sealed class ItemIdAttribute() : ContentIdAttribute(ContentKind.Item);
