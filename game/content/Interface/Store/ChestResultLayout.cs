/*
 * Lays out the full-screen view of an opened chest and hands its pieces to the components that run
 * it. Build stacks a backdrop, the content and a blocker on one screen object, which also carries
 * the reward window and the ChestOpening animation. The window receives TrainCard and GemsCard as
 * factories and the card grid as their parent, and ChestOpening later deals whatever children that
 * grid holds. The card helpers at the end share one frame and tint.
 */
using Game.Content.Models.Trains;
using Game.Content.Scenes;
using Game.Data;
using Game.Purchasing.UI.Windows.TrainReward;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization;
using Vesk.UI;
using Vesk.UI.Windows.Animations;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Store;

/// <summary>The opening of a chest. It has the whole screen to itself, with no frame around it.</summary>
internal static class ChestResultLayout
{
    private const int Sparks = 12;
    /// <summary>
    /// These three keys are constants because they are named twice: where the cards are built, and
    /// in the PlayTextKeys list in Build. A new key used on a card belongs in both places.
    /// </summary>
    private const string CountKey = "reward.plus";
    private const string InsteadKey = "chest.instead";
    private const string NewKey = "chest.new";

    public static void Build(SceneObject windows, StartUp startUp)
    {
        var chest = Icon(null, 190);
        // The glow comes before the chest in the overlay below and the sparks after it, so the
        // glow lies behind the chest and the sparks fly in front.
        var glow = Shining(Overlay(), 900, Color.White.WithAlpha(0.42f)).Anchored(Anchor.Center);
        Image[] sparks = [.. Enumerable.Range(0, Sparks).Select(Spark)];
        var cards = Grid(3).Padded(new Insets(0, 14, 0, 4));
        cards.Justify = Align.Center;
        cards.Object.Add(new ResetContentPosition(cards.Rect));
        var title = Label("chest.title", TextStyle.Huge.White.Centered.Outlined());
        var proceed = TextButton("chest.continue", Theme.Buy).Sized(width: 260);

        var content = Column(
                Overlay([glow, chest, .. sparks]),
                title,
                Scroll(cards).Growing(0),
                Row(proceed).Centered().Sized(height: Theme.ButtonHeight + 16))
            .Sized(width: Theme.WindowWidth).Anchored(Anchor.Center);
        content.Object.Add(new ScreenHeightLimit(920, 27.5f, 27.5f));

        // Transparent and stretched, and added after the content, so it covers the whole screen.
        // The opening animation gets it to switch.
        var blocker = Make(new Panel { Color = Color.Clear }).Stretched().Object;
        var backdrop = Make(new Panel { Color = Theme.Plain, BottomColor = Theme.Ink }).Stretched();
        var screen = Make(new CanvasGroup()).Stretched().With(backdrop, content, blocker).Inactive();
        screen.Object.Add(new EmergenceWindowAnimation(screen, blocker));

        // TrainCard and GemsCard are passed as methods, not called, so no card exists yet.
        // DesignerData.Current is read right here, so it has to be loaded before Build runs.
        var window = new TrainRewardWindow(TrainCard, GemsCard, cards.Object, DesignerData.Current.TrainRares, proceed.Object);
        window.CloseButtons = [proceed];
        // An index beyond the end makes the screen the last sibling, which draws it above windows
        // that were added or raised since.
        window.Opening += _ => screen.Object.SetSiblingIndex(int.MaxValue);
        windows.With(startUp.OverFrames(screen.Object.Add(window)));
        // The cards are made only when a chest opens, after the start has checked the texts.
        screen.Object.Add(new PlayTextKeys([CountKey, InsteadKey, NewKey]));
        // Has to stay behind the window's own OverFrames call: ChestOpening deals the children of
        // the card grid, so the window must hear of a purchase first and fill it.
        startUp.OverFrames(screen.Object.Add(new ChestOpening(chest, glow.Transform, title.Transform, sparks, cards)));
    }

    /// <summary>
    /// Every third spark is a blueprint: indices 0, 3, 6 and 9 of the twelve, the other eight being
    /// stars.
    /// </summary>
    private static Image Spark(int index) => Icon(index % 3 == 0 ? Icons.Blueprint : Icons.Star, 38).Anchored(Anchor.Center);

    private static TrainRewardItem TrainCard()
    {
        var (picture, name) = (Make(new Image()), Label(style: TextStyle.Title.At(18).Centered.Wrapping));
        var count = Format(CountKey, TextStyle.Heading);
        var (blueprints, isNew) = (Amount(Icons.Blueprint, count, 26).Centered(), NewTag());
        var (tint, frame) = (Tint(), Frame());
        // The order is the drawing order: the tint lies behind the picture and texts, while the
        // frame and the "new" tag come last and lie over them.
        return Card(tint, picture.Growing(), name, blueprints, frame, isNew).Add(
            new TrainRewardItem(id => new ModelPicture(TrainModels.Of(id).Locomotive))
            {
                Icon = picture,
                NameDisplay = name,
                BlueprintsCountDisplay = count,
                Frame = frame,
                Background = tint,
                NewPanel = isNew.Object,
                BlueprintsPanel = blueprints.Object,
            });
    }

    /// <summary>
    /// Shown in place of a train, with a text that says why and the amount of gems given. It uses
    /// the same count key as the train card but leaves the tint and frame in their default colour.
    /// </summary>
    private static RewardCompensationItem GemsCard()
    {
        var count = Format(CountKey, TextStyle.Heading);
        var picture = Make(new Image(Icons.Named("gems-small"))).Growing();
        var why = Label(InsteadKey, TextStyle.Caption.Centered.Wrapping);
        return Card(Tint(), picture, why, Amount(Icons.Gems, count).Centered(), Frame()).Add(new RewardCompensationItem(count));
    }

    private static SceneObject Card(params IEnumerable<Node> content) => Column(content).Spaced(2).On(Theme.Paper, 16, 9).Object;

    private static Panel Tint() => Make(new Panel { Color = Theme.Gems.WithAlpha(0.09f), Radius = 16 }).Stretched();

    private static Panel Frame() => Make(new Panel { Color = Theme.Gems, Radius = 16, BorderWidth = 4 }).Stretched();

    /// <summary>
    /// With its centre pinned to the top edge, the tag sticks half out of the card.
    /// </summary>
    private static RowLayout NewTag() =>
        Tag(Theme.Alert, Label(NewKey, TextStyle.Strong.White)).Anchored(Anchor.Top, pivot: Anchor.Center);
}
