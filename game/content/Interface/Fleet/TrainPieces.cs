using Game.Content.Models.Trains;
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
    private const float CardHeight = 178;

    /// <summary>The wash of a train's rarity behind its picture. The portrait gives it its hue.</summary>
    public static Color Wash => Color.White.WithAlpha(0.24f);

    public static Color Good => Theme.Buy.Darker(0.28f);

    public static Image Photograph() => Make(new Image());

    public static TrainPortrait Portrait(Image photograph, Graphic background, Localized? name = null, params Graphic[] frames) =>
        new(DesignerData.Current.TrainRares, train => new ModelPicture(TrainModels.Of(train.Id).Locomotive), photograph, background)
        {
            NameDisplay = name,
            Frames = frames,
        };

    /// <summary>A hollow frame along its parent's edge.</summary>
    public static Panel Frame(float radius = Theme.CardRadius, float width = 3, Color? color = null) =>
        Make(new Panel { Color = color ?? Color.White, Radius = radius, BorderWidth = width, BlocksPointer = false }).Stretched();

    /// <summary>As many stars as the train with the most levels can earn.</summary>
    public static StarsSwitch Stars(float size)
    {
        var count = DesignerData.Current.Trains.Max(train => train.Blueprints.MaximumLevel);
        Switch[] stars = [.. Enumerable.Range(0, count).Select(_ => Star(size))];
        return Row(stars.Select(star => (Node)star)).Spaced(1).Centered().Object.Add(new StarsSwitch(stars));
    }

    /// <summary>A figure under its caption, beside an icon.</summary>
    public static RowLayout Stat(Picture icon, string key, Node figure) =>
        Row(Icon(icon, 34), Column(Label(key, TextStyle.Caption), figure).Spaced(0).Growing());

    /// <summary>The round green plus of a place that waits to be filled.</summary>
    public static RowLayout Plus(float size) =>
        Row(Icon(Icons.MarkPlus, size * 0.55f)).Centered().On(Theme.Buy, Corners.Round, padding: 0).Sized(size, size);

    /// <summary>Stands where a button was, once there is nothing more to buy or collect.</summary>
    public static RowLayout Done(string key) =>
        Row(Icon(Icons.MarkCheck, 18, Good), Label(key, TextStyle.Strong.In(Good))).Spaced(5).Centered();

    /// <param name="footer">A strip along the card's bottom, whose panel takes the rarity's colour.</param>
    public static TrainCardParts Card(Layout? footer = null)
    {
        var (photograph, frame, stars) = (Photograph().Stretched(new Insets(8, 10, 8, 2)), Frame(), Stars(19));
        var name = Label(style: TextStyle.Caption.Centered.Wrapping);
        var (carriages, stock) = (Format(style: TextStyle.Caption.In(Theme.Ink)), Format(style: TextStyle.OnBar));
        var max = Label("train.max", TextStyle.OnBar);
        var bar = Bar(Theme.Water, Overlay(stock, max), height: 20).Growing();
        var upgrade = Icon(Icons.Upgrade, 26).Anchored(Anchor.TopRight, -5, -6);
        var enRoute = Tag(Theme.Ink, Label("train.en_route", TextStyle.Caption.White)).Anchored(Anchor.Bottom, y: 3);
        var stage = Overlay(photograph, Amount(Icons.Carriage, carriages, 22).Spaced(2).Anchored(Anchor.TopLeft, 8, -4), upgrade, enRoute)
            .On(Wash, Corners.Top(Theme.CardRadius), padding: 0)
            .Sized(height: 98);
        var facts = Column(name.Growing(), stars, Row(Icon(Icons.Blueprint, 22), bar).Spaced(3)).Spaced(3).Padded(new Insets(6, 4, 6, 8));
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

    /// <summary>An empty cell the size of a card, with the ghost of a train in it.</summary>
    public static TrainClosedItem Placeholder() =>
        Row(Icon(Icons.Train, 54, Theme.Card.Darker(0.3f).WithAlpha(0.28f)).Greyed()).Centered().On(Theme.Card)
            .AtLeast(height: CardHeight).Object.Add(new TrainClosedItem());

    public static Image Greyed(this Image image)
    {
        image.IsGrey = true;
        return image;
    }

    private static Switch Star(float size)
    {
        var (lit, unlit) = (Icon(Icons.Star, size), Icon(Icons.Star, size, Color.White.WithAlpha(0.35f)).Greyed());
        return Overlay(unlit, lit).Shows(lit, unlit);
    }
}
