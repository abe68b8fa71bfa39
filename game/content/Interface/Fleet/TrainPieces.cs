using Game.Content.Models.Trains;
using Game.Core.World.Trains.Data;
using Game.Data;
using Game.UI;
using Game.UI.Windows.Trains;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Fleet;

/// <summary>The pieces that the windows about trains share.</summary>
internal static class TrainPieces
{
    private const float CardHeight = 170;

    /// <summary>The wash of a train's rarity behind its picture. The portrait gives it its hue.</summary>
    public static Color Wash => Color.White.WithAlpha(0.24f);

    public static Image Photograph() => Make(new Image());

    public static TrainPortrait Portrait(Image photograph, Graphic background, Localized? name = null, params Graphic[] frames) =>
        new(DesignerData.Current.TrainRares, PictureOf, photograph, background) { NameDisplay = name, Frames = frames };

    /// <summary>As many stars as the train with the most levels can earn.</summary>
    public static StarsSwitch Stars(float size)
    {
        var count = DesignerData.Current.Trains.Max(train => train.Blueprints.MaximumLevel);
        Switch[] stars = [.. Enumerable.Range(0, count).Select(_ => Star(size))];
        return Row(stars.Select(star => (Node)star)).Spaced(1).Centered().Object.Add(new StarsSwitch(stars));
    }

    /// <param name="footer">A strip along the card's bottom, whose panel takes the rarity's colour.</param>
    public static TrainCardParts Card(Layout? footer = null)
    {
        var (photograph, frame, stars) = (Photograph().Stretched(new Insets(8, 7, 4, 2)), Outline(), Stars(19));
        var name = Label(style: TextStyle.Caption.Centered.Wrapping);
        var (carriages, stock) = (Format(style: TextStyle.Caption.In(Theme.Ink)), Format(style: TextStyle.OnBar));
        var max = Label("train.max", TextStyle.OnBar);
        var bar = Bar(Theme.Water, Overlay(stock, max), height: 20).Growing();
        var upgrade = Icon(Icons.Upgrade, 30).Anchored(Anchor.TopRight, -4, -6);
        upgrade.Object.Add(new Sway(degrees: 10));
        var enRoute = Tag(Theme.Ink, Label("train.en_route", TextStyle.Caption.White)).Anchored(Anchor.Bottom, y: 3);
        var length = Amount(Icons.Carriage, carriages, 22).Spaced(2).Anchored(Anchor.TopLeft, 8, -4);
        var stage = Overlay(photograph, length, upgrade, enRoute)
            .On(Wash, Corners.Top(Theme.CardRadius), padding: 0)
            .Sized(height: 92);
        var facts = Column(name.Growing(), stars, Row(Icon(Icons.Blueprint, 22), bar).Spaced(3))
            .Spaced(2)
            .Padded(new Insets(6, 3, 6, 7));
        var card = Column(stage, facts.Growing()).Spaced(0).On(Color.White, padding: 0).AtLeast(height: CardHeight);
        if (footer is not null)
        {
            card.With(footer);
        }

        return new TrainCardParts
        {
            Portrait = Portrait(photograph, stage.Background(), name, footer is null ? [frame] : [frame, footer.Background()]),
            BlueprintsLevelDisplay = stars,
            CarriagesCountDisplay = carriages,
            StockDisplay = stock,
            StockBar = bar,
            BlueprintsEnoughSwitch = card.Shows(upgrade),
            MaxLevelSwitch = card.Shows(max, stock),
            EnRouteSwitch = card.Shows(enRoute),
            SelectButton = card.With(frame).Pressable(new Button()),
        };
    }

    /// <summary>
    /// A placeholder cell that draws nothing and stands outside the layout, so that a list shows only the trains there
    /// are, with no blank card and no gap after them.
    /// </summary>
    public static TrainClosedItem Placeholder()
    {
        var cell = Make(new TrainClosedItem());
        cell.Object.Anchored(Anchor.TopLeft);
        return cell;
    }

    private static ModelPicture PictureOf(TrainConfig train) => new(TrainModels.Of(train.Id).Locomotive);

    private static Switch Star(float size)
    {
        var (lit, unlit) = (Icon(Icons.Star, size), Icon(Icons.Star, size, Color.White.WithAlpha(0.35f)).Greyed());
        return Overlay(unlit, lit).Shows(lit, unlit);
    }
}
