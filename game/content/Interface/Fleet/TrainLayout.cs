/*
 * Builds the page for a single train: a stage with its picture on top and scrolling cards beneath.
 * Build makes one instance, whose fields hold the labels and stars; the helper methods and
 * Assemble place them in the layout, and Assemble also hands them to TrainInfoDisplay. The route
 * strip and both purchase cards are returned as switches, each standing in the column as a node
 * and choosing what it shows. The level card has to come before the stage, which needs its button.
 */
using Game.Content.Scenes;
using Game.UI;
using Game.UI.Windows.Train;
using Game.UI.Windows.Trains;
using Vesk.Common;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.Localization.Localized;
using Vesk.Purchased;
using Vesk.Switches.Common;
using Vesk.UI.Buttons;
using static Game.Content.Interface.Fleet.TrainPieces;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Fleet;

/// <summary>The window of one train, with the improvements window that it opens.</summary>
public sealed class TrainLayout
{
    /// <summary>The train, its name and its stars, which the cards below give way to.</summary>
    private const float StageHeight = 100;

    /// <summary>
    /// Making the stars reads DesignerData.Current, so that data must be in place before Build is
    /// called. The row is sized for the train with the highest maximum level: with maxima of 3, 5
    /// and 4, it gets five stars whichever train is shown.
    /// </summary>
    private readonly StarsSwitch _stars = Stars(28);
    private readonly Localized _bonus = Format("format.percent");
    private readonly Localized _passengers = Format();
    private readonly Localized _ticketPrice = Format();
    private readonly Localized _profit = Format();
    private readonly Localized _carriages = Format("train.carriages", TextStyle.Strong);
    private readonly Localized _hour = Format(style: TextStyle.Heading.In(Theme.Money));
    private readonly Localized _destination = Label(style: TextStyle.Heading.White);

    private TrainLayout() { }

    /// <summary>
    /// Makes a new instance per window, because its labels and stars are nodes that go into that
    /// window's own tree.
    /// </summary>
    public static TrainWindow Build(SceneObject windows, StartUp startUp) => new TrainLayout().Assemble(windows, startUp);

    /// <summary>
    /// The last arm takes every value not named above it, so a newly added rarity reads as common
    /// until it gets an arm here.
    /// </summary>
    private static string RarityKey(RareType rarity) => rarity switch
    {
        RareType.Uncommon => "rarity.uncommon",
        RareType.Rare => "rarity.rare",
        RareType.Epic => "rarity.epic",
        RareType.Legendary => "rarity.legendary",
        RareType.Mythical => "rarity.mythical",
        _ => "rarity.common",
    };

    /// <summary>
    /// The switch stands for the whole card: on shows the tick for the maximum, off shows the
    /// upgrade button. Both lie in one overlay of fixed width, so the text beside them keeps its
    /// room when the state changes.
    /// </summary>
    private static (IntUpgradeButton Button, Switch IsMax) LevelCard()
    {
        var price = Format(style: TextStyle.OnButton);
        var (button, done) = (PriceButton(Icons.Blueprint, price, "train.level_up"), Ticked("train.max"));
        var about = Column(Label("train.blueprints", TextStyle.Strong), Label("train.blueprints.about", TextStyle.Note));
        var card = Row(about.Spaced(0).Growing(), Overlay(button, done).Sized(width: 132)).OnCard().AtLeast(height: 86);
        var upgrade = button.Object.Add(new IntUpgradeButton(button, price) { IsRenderCurrentCurrency = true });
        return (upgrade, card.Shows(done, button));
    }

    private TrainWindow Assemble(SceneObject windows, StartUp startUp)
    {
        var (levelUp, isMaxLevel) = LevelCard();
        var (carriages, isMaxCarriages) = CarriagesCard();
        var (stage, portrait) = Stage(levelUp.Button);
        var inService = RouteStrip();
        var improve = PushButton(Theme.Plain, Icon(Icons.Wheel), Label("improvements.title", TextStyle.OnButton));

        // On a short screen the cards scroll under the train, which keeps room for its name.
        var cards = Column(
            inService,
            Grid(columns: 2,
                Captioned(Icons.Profit, "train.bonus", _bonus),
                Captioned(Icons.Visitors, "train.passengers", _passengers),
                Captioned(Icons.Ticket, "route.ticket_price", _ticketPrice),
                Captioned(Icons.Money, "route.profit", _profit)).Padded(new Insets(8, 0)),
            isMaxLevel,
            isMaxCarriages,
            improve).Spaced(10);
        var frame = WindowFrame.Page("train.title", Icons.Train, stage, Scroll(cards).Growing(0)).Tall();

        var info = frame.Object.Add(new TrainInfoDisplay
        {
            Portrait = portrait,
            TrainBonusDisplay = _bonus,
            TicketPriceDisplay = _ticketPrice,
            PassengersCountDisplay = _passengers,
            CarriagesCountDisplay = _carriages,
            ProfitPerTripDisplay = _profit,
            DestinationDisplay = _destination,
            DepartureTimeDisplay = _hour,
            StarsSwitch = _stars,
            MaxLevelSwitch = isMaxLevel,
            BlueprintUpgradeButton = levelUp,
            UseSwitch = inService,
        });
        windows.AddChild(frame.Object);
        var improvements = ImprovementsLayout.Build(windows, startUp);
        // The carriage switch goes to the window itself, along with the purchasing display,
        // whereas the level card's switch went to the info display.
        var window = new TrainWindow(improvements, info, startUp.OverFrames(carriages), isMaxCarriages, improve);
        return frame.Around(window).GivingWayTo(improvements);
    }

    private (Node Stage, TrainPortrait Portrait) Stage(Button levelUp)
    {
        var (photograph, frame) = (Photograph().Stretched(new Insets(30, 40, 50, 16)), Outline());
        var (name, rarity) = (Label(style: TextStyle.Title), Label(style: TextStyle.Caption.White));
        var tag = Tag(Theme.Off, rarity).Aligned(Align.Center);
        var rays = Shining(photograph, 520, Color.White.WithAlpha(0.75f)).Stretched();
        var stage = Column(rays, Row(name.Growing(), tag), Spacer(), _stars.Aligned(Align.End), frame)
            .On(Wash, padding: new Insets(14, 10))
            .Growing()
            .AtLeast(height: StageHeight);
        stage.Object.Add(new Mask { Radius = Theme.CardRadius });
        photograph.Object.Add(new Bounce(levelUp));
        // The outline and the tag's panel are passed as frames, so that they take the rarity's
        // colour along with the wash behind the picture.
        var portrait = Portrait(photograph, stage.Background(), name, frame, tag.Background());
        // Lists a key for each rarity, since the label is made without one and gets it only in the
        // handler below, when the portrait shows a train.
        rarity.Object.Add(new PlayTextKeys(Enum.GetValues<RareType>().Select(RarityKey)));
        portrait.Shown += train => rarity.SetValue(RarityKey(train.RareType));
        return (stage, portrait);
    }

    private Switch RouteStrip()
    {
        var route = Row(_hour, Icon(Icons.MarkArrow, 20, Theme.Chalk), _destination).Centered();
        var idle = Label("train.idle.about", TextStyle.Note.In(Theme.Money).Centered);
        // On shows the hour, arrow and destination; off shows the idle note in the same place.
        return Overlay(route, idle).OnInk().Shows(route, idle);
    }

    private (PurchasingCarriagesDisplay Display, Switch IsMax) CarriagesCard()
    {
        var (money, gems) = (Figure(TextStyle.OnButton), Figure(TextStyle.OnButton));
        var (forMoney, forGems) = (PriceButton(Icons.Money, money).Small(), PriceButton(Icons.Gems, gems).Small());
        var (buttons, done) = (Grid(columns: 2, forMoney, forGems), Ticked("train.carriages.max"));
        var more = Label("train.carriages.about", TextStyle.Caption);
        var card = Column(Row(Icon(Icons.Carriage, 30), _carriages.Growing(), more, done), buttons).Spaced(6).OnCard();
        _carriages.Object.Add(new Bounce(forMoney, forGems));
        var display = new PurchasingCarriagesDisplay(
            forMoney.Object.Add(new DoubleBuyButton(forMoney, money)), forGems.Object.Add(new IntBuyButton(forGems, gems)));
        // On, the tick replaces both buy buttons. Off, the buttons return together with the note,
        // which Showing(null, more) ties to the off state alone.
        return (card.Object.Add(display), card.Shows(done, buttons).Showing(null, more));
    }
}
