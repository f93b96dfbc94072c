namespace Waylay.Game.Framework;

/// <summary>What the interface remembers across screens and scene loads.</summary>
public sealed partial class SceneCache : Singleton<SceneCache>
{
    const float CardFanTime = 0.2f;

    readonly List<IGamePanelController> activePanels = [];

    /// <summary>Set by a lost raid; the hub's battle button clears it.</summary>
    public bool ShouldShowElementCheck { get; set; }

    /// <summary>In the order they were opened.</summary>
    public IReadOnlyList<IGamePanelController> ActivePanels => activePanels;

    public bool HideBanner { get; private set; }
    public string ActiveGridLevelId { get; set; } = "";
    public bool IsAnyPanelOpen => activePanels.Count > 0;

    public void AddActivePanel(IGamePanelController panel)
    {
        if (!activePanels.Contains(panel)) activePanels.Add(panel);
        HideBanner |= panel.HideBanner;
    }

    public void RemoveActivePanel(IGamePanelController panel)
    {
        activePanels.Remove(panel);
        HideBanner = activePanels.Exists(open => open.HideBanner);
    }

    /// <summary>Fans a row of cards out around their parent's centre.</summary>
    public void ArrangeCards(IReadOnlyList<SceneMember> cards, float cardWidth, float maxWidth, float maxAngle)
    {
        var gaps = cards.Count - 1;
        if (gaps < 1) return;
        var span = MathF.Min(maxWidth, gaps * cardWidth);
        var arc = MathF.Min(2 * maxAngle, gaps * maxAngle);
        for (var i = 0; i < cards.Count; i++)
        {
            var fromCentre = (float)i / gaps - 0.5f;
            Tween.MoveLocal(cards[i], new Vector3(span * fromCentre, 0, 0), CardFanTime).Eased(Ease.OutBack);
            Tween.Rotate(cards[i], new Vector3(0, 0, -arc * fromCentre), CardFanTime).Eased(Ease.OutBack);
        }
    }
}
