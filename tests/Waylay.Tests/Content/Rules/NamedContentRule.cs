/*
 * Compares the ids that content mentions with the ids that are registered, one kind at a time.
 * Registered gathers the known ids of a kind from the tables, the resource paths or the surveyed
 * assets. Faults looks up the collected references in those lists and then searches the same lists
 * for repeats.
 */
namespace Waylay.Tests;

/// <summary>Whatever is named by an id exists, and no id is registered twice.</summary>
sealed class NamedContentRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        // Lists rather than sets, because the search for repeats below needs the duplicates kept.
        // A ContentKind without an arm in Registered makes this line throw.
        var registered = Enum.GetValues<ContentKind>().ToDictionary(kind => kind, kind => Registered(content, kind).ToList());
        var missing = ContentReference.AllIn(content).Where(named => !registered[named.Kind].Contains(named.Id));

        foreach (var named in missing) yield return $"{named.Place}: there is no {named.Kind} '{named.Id}'.";

        // Entries of a dialog share its id to be drawn at random; elsewhere a later entry would hide an earlier one.
        foreach (var (kind, ids) in registered.Where(entry => entry.Key != ContentKind.Dialog))
        {
            foreach (var (id, _) in ids.CountBy(id => id).Where(count => count.Value > 1))
                yield return $"The {kind} '{id}' is registered twice.";
        }
    }

    /// <summary>
    /// Sounds, effects and templates with nothing to play or build are left out, so a reference to
    /// such an entry is reported as missing. Icons are named relative to their folder, hence the
    /// prefix is cut off their paths. Kinds taken from table keys cannot repeat here.
    /// </summary>
    static IEnumerable<string> Registered(ContentSurvey content, ContentKind kind)
    {
        var paths = ResourceLibrary.Current.Paths;
        return kind switch
        {
            ContentKind.Text => content.Tables.LocalizationData.Keys,
            ContentKind.Icon =>
                paths.Where(path => path.StartsWith(Utils.IconFolder)).Select(path => path[Utils.IconFolder.Length..]),
            ContentKind.Drawing => paths,
            ContentKind.Sound => Every<AudioMap>().Where(entry => entry.audioClip.Count > 0).Select(entry => entry.id),
            ContentKind.Effect => Every<VFXConfig.VFXMap>().Where(entry => entry.templates.Length > 0).Select(entry => entry.id),
            ContentKind.Template =>
                Every<TemplateConfig.TemplateMap>().Where(entry => entry.templates.Length > 0).Select(entry => entry.id),
            ContentKind.ContextUI => Every<ContextUIMap>().Select(entry => entry.id),
            ContentKind.Dialog => Every<DialogDataManager.DialogData>().Select(entry => entry.Id),
            ContentKind.Unit => content.Tables.UnitDatas.Keys,
            ContentKind.Item => content.Tables.ItemData.Keys,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        IEnumerable<T> Every<T>() => content.All<T>().Select(found => found.Thing);
    }
}
