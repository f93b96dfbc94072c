/*
 * Makes the reward cards used by the chest screen and others like them. Each public method builds
 * a face at full size, has Mount wrap it with a back and sparks at the wanted scale, and puts the
 * matching reward component on the outer widget. Gold and Wood share Goods for their faces, while
 * the other cards lay out their own. The labels and pictures that change from reward to reward are
 * captured on the way and handed to the component.
 */
namespace Waylay.Game.Content;

/// <summary>The cards that rewards come on. Each is built at a scale, since its own is used to grow and flip it.</summary>
public static class RewardCards
{
    /// <summary>
    /// The size before scaling. Faces are always laid out in these units, and Mount alone applies
    /// the scale: at 0.74 a card takes up 155.4 by 222.
    /// </summary>
    const float Width = 210, Height = 300;
    /// <summary>
    /// Heights from the middle of the card, whose edges lie at 150 and -150.
    /// </summary>
    const float PictureY = 44, FigureY = -92, NameY = -38;

    public static ChestOpeningCoinCardReward Gold(float scale)
    {
        var face = Goods(Theme.Gold, "gold_pile", "Items.gold", out var amount);
        var card = Mount(face, scale, out var back, out var sparks);
        return new ChestOpeningCoinCardReward { CardContainer = face, CoverContainer = back, FlipVFX = sparks, SCText = amount }
            .On(card);
    }

    public static ChestOpeningWoodCardReward Wood(float scale)
    {
        var face = Goods(Color.Hex(0xe0a868), "wood", "Items.wood", out var amount);
        var card = Mount(face, scale, out var back, out var sparks);
        return new ChestOpeningWoodCardReward { CardContainer = face, CoverContainer = back, FlipVFX = sparks, WoodText = amount }
            .On(card);
    }

    /// <summary>
    /// The wooden chest is only what the icon starts with; the icon and name are handed over to be
    /// set for the actual reward.
    /// </summary>
    public static ChestCardReward Chest(float scale)
    {
        var face = UnitParts.Frame(Width, Height, lightY: 56).With(
            Theme.Patch(Width - 40, 132, Theme.Cream.WithAlpha(0.8f)).At(y: 66),
            Theme.Icon("chest_wooden_closed", 172).At(y: 74).As(out var icon),
            Theme.Lettering(30).Wrapping().Sized(Width - 30, 80).At(y: -34).As(out var name),
            Figure().At(y: FigureY - 8).As(out var count));
        // The plaque is part of the face, so it turns and hides with it, yet it is also handed
        // over by itself so that it can be switched alone.
        var full = face.Add(Theme.Plaque(Width, 96, Theme.Red).At(y: 70).Turned(z: 10)
            .With(Theme.Lettering(30).Wrapping().Stretched(new(14, 6)).Localized("RaidEnd.CaravanFull")));
        var card = Mount(face, scale, out var back, out _);
        return new ChestCardReward
        {
            CardContainer = face,
            CoverContainer = back,
            ChestIcon = icon,
            BackgroundColor = face,
            FullContainer = full,
            ChestName = name,
            ChestCount = count,
        }.On(card);
    }

    public static TrophyCardReward Trophies(float scale)
    {
        // The won and lost cards are the same size and lie in the same place, so one of them has
        // to be hidden. Name and figure lie outside both and serve either.
        var won = UnitParts.Frame(Width, Height, PictureY, Theme.Blue).With(Theme.Icon("trophy", 140).At(y: PictureY + 8));
        var lost = Theme.Card(Width, Height, Theme.Red)
            .With(Theme.Icon("trophy", 130).Tinted(Color.Hex(0xb8aec8)).Turned(z: -24).At(y: PictureY + 6));
        var face = Theme.Layer(won, lost, Name().Localized("Items.trophy").At(y: NameY), Figure().As(out var score));
        var card = Mount(face, scale, out var back, out _);
        return new TrophyCardReward
        {
            CardContainer = face,
            CoverContainer = back,
            Score = score,
            PositiveTrophy = won,
            NegativeTrophy = lost,
        }.On(card);
    }

    /// <summary>
    /// The face is both the container and the background to be coloured, so its frame is built
    /// without a colour, unlike the gold and wood cards.
    /// </summary>
    public static ChestOpeningUnitCardReward Unit(float scale)
    {
        var face = UnitParts.Frame(Width, Height, lightY: 56).With(
            UnitParts.Portrait(136).At(y: 58).As(out var portrait),
            UnitParts.Stars(32, out var stars).At(y: -24),
            Name().At(y: -62).As(out var name),
            UnitParts.Copies(178, 42, out var copies).At(y: -106).As(out var bar),
            Theme.Disc(78, Theme.Plum).At(Anchor.TopLeft, 26, -22)
                .With(Theme.Lettering(40, width: 70).As(out var count)),
            UnitParts.UpArrow(60).At(Anchor.TopRight, -32, -36).As(out var notification));
        var card = Mount(face, scale, out var back, out var sparks);
        return new ChestOpeningUnitCardReward
        {
            CardContainer = face,
            CoverContainer = back,
            FlipVFX = sparks,
            Name = name,
            Count = count,
            Image = portrait,
            Notification = notification,
            StackCount = copies,
            StackSlider = bar,
            Stars = stars,
            ColorBackround = [face],
        }.On(card);
    }

    static Label Name() => Theme.Lettering(32, width: Width - 16);

    static Label Figure() => Theme.Lettering(54, width: Width - 30).At(y: FigureY);

    /// <summary>
    /// The name is fixed by its key and only the amount is passed out, since it alone differs from
    /// one reward to the next.
    /// </summary>
    static Picture Goods(Color color, string icon, string nameKey, out Label amount) =>
        UnitParts.Frame(Width, Height, PictureY, color).With(
            Theme.Icon(icon, 150).At(y: PictureY + 12),
            Name().Localized(nameKey).At(y: NameY),
            Figure().As(out amount));

    /// <summary>
    /// The outer widget has the final size, so a layout can measure it, and the inner one carries
    /// the scale. SplitFan moves a card's first child and casts it to Widget, so the inner widget
    /// must stay first. Back and sparks start inactive, which leaves the face showing until the
    /// reward component changes that.
    /// </summary>
    static Widget Mount(Widget face, float scale, out Picture back, out Widget sparks) =>
        new Widget("Reward card").Sized(Width * scale, Height * scale).With(new Widget().Sized(Width, Height).Scaled(scale).With(
            face,
            Theme.Piece("card_back").Sized(Width, Height).Inactive().As(out back),
            SharedEffects.OnScreen(Particles.Twinkles with { Shape = EmitterShape.Circle }, 1.5f).Inactive().As(out sparks)));
}
