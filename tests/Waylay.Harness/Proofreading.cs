using System.Text.RegularExpressions;

namespace Waylay.Harness;

/// <summary>Finds the texts on the screen that a player could not read as they were meant.</summary>
public static partial class Proofreading
{
    public static IEnumerable<string> TextFaults(this TestGame game)
    {
        WidgetLayout.ArrangePending();
        var labels = game.ShownLabels.ToList();
        var signs = Stage.FindAll<TextView>().Where(sign => sign.IsActiveInScene).Select(sign => sign.Text);
        IEnumerable<string> faults =
        [
            .. labels.Where(label => label.Overflows).Select(label => $"'{label.Text}' overflows its label."),
            .. labels.Where(LeavesTheScreen).Select(label => $"'{label.Text}' leaves the screen."),
            .. labels.Select(label => label.Text).Concat(signs).Where(text => KeyOrPlaceholder().IsMatch(text))
                .Select(text => $"'{text}' shows a key or a placeholder."),
        ];
        return faults.Distinct();
    }

    /// <summary>What is wholly outside has been put away, and what scrolls or follows the world may pass the edge.</summary>
    static bool LeavesTheScreen(Label label)
    {
        for (var holder = label.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder is Widget { Clips: true } || holder.Get<ContextUI>() is not null) return false;
        }

        var area = label.ScreenArea;
        var size = area.Size * label.TextSize / label.Size;
        var corner = area.Min + (area.Size - size) * label.Alignment;
        return Rect.Between(corner, corner + size).Overlaps(Screen.Area)
            && !(Screen.Area.Contains(corner) && Screen.Area.Contains(corner + size));
    }

    [GeneratedRegex(@"\b[A-Z][A-Za-z]+\.\w|\{\d")]
    private static partial Regex KeyOrPlaceholder();
}
