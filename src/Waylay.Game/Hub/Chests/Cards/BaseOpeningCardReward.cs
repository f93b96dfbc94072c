namespace Waylay.Game.Hub;

/// <summary>A reward on a card, which can be dealt face down and turned over.</summary>
public class BaseOpeningCardReward : Component
{
    const float HalfFlipSeconds = 0.15f;

    /// <summary>The face.</summary>
    public required SceneObject CardContainer { get; init; }

    /// <summary>The back.</summary>
    public required SceneObject CoverContainer { get; init; }

    /// <summary>Plays as the face turns up.</summary>
    public SceneObject? FlipVFX { get; init; }

    public void SetCover() => ShowFace(false);

    public void FlipCover()
    {
        SetCover();
        AudioController.Instance?.Play2DAudioClip("page_flip", rangePitch: true);
        Tween.Scale(this, Axis.X, 0, HalfFlipSeconds).Eased(Ease.InOutExpo).Then(() =>
        {
            ShowFace(true);
            Tween.Scale(this, Axis.X, 1, HalfFlipSeconds).Eased(Ease.InOutExpo);
            UIFlasher.FlashWhite(Object);
            FlipVFX?.Active = true;
            OnFlipEnd();
        });
    }

    public virtual void OnFlipEnd() { }

    /// <summary>Sends the reward on its way, as the card is put away.</summary>
    public virtual void AnimateCollection() { }

    protected void ScatterCurrency(string icon) => HubFeedback.ScatterCurrency(icon, Object, WalletHUD.Instance?.Object.Parent);

    void ShowFace(bool shown) => (CardContainer.Active, CoverContainer.Active) = (shown, !shown);
}
