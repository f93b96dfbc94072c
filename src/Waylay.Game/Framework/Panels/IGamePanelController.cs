namespace Waylay.Game.Framework;

/// <summary>A full-screen panel. Gameplay waits while one is open.</summary>
public interface IGamePanelController
{
    /// <summary>Whether the banner ad hides while this panel is open.</summary>
    bool HideBanner { get; set; }

    void Display();

    void Close();

    bool IsOpen();
}
