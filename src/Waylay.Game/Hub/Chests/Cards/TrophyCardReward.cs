/*
 * Shows a score with the trophy that fits its sign.
 */
namespace Waylay.Game.Hub;

public sealed class TrophyCardReward : BaseOpeningCardReward
{
    public required Label Score { get; init; }
    public required SceneObject PositiveTrophy { get; init; }
    public required SceneObject NegativeTrophy { get; init; }

    public void Init(int score)
    {
        // Only a score above zero needs a plus added: 5 reads +5, while 0 stays plain and takes
        // NegativeTrophy.
        Score.Text = score > 0 ? $"+{score}" : score.ToString(App.Current.Platform.Culture);
        (PositiveTrophy.Active, NegativeTrophy.Active) = (score > 0, score <= 0);
    }
}
