using Game.Content.Interface;
using Game.Content.Scenes;
using Game.Tutorial.Dialogs;
using Game.Tutorial.Guided;
using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Tutorial;

/// <summary>What the tutorial puts on the screen: the stationmaster's dialog box and the pointing hand.</summary>
internal sealed class TutorialStage
{
    private const float HandSize = 84;

    /// <summary>Where the fingertip is in the hand's picture.</summary>
    private static readonly Vector2 Fingertip = new(0.41f, 0.9f);

    public TutorialStage(SceneObject root, StartUp startUp)
    {
        Canvas = root.AddCanvas(Layer.Tutorial);
        Dialog = AddDialog(startUp);
        Blocker = Make(new Panel { Color = Color.Clear }).Stretched().Inactive().Object;
        var picture = HandPicture();
        var ring = HandRing();
        Hand = new SceneObject("Hand").Anchored(Anchor.Center).With(ring, picture).Inactive()
            .Add(new Hand(Canvas, picture.Rect, ring));
        Canvas.With(Blocker, Hand).Add(new PressGate(Hand));
    }

    /// <summary>Everything of the tutorial hangs below this, and goes with it.</summary>
    public SceneObject Canvas { get; }

    public BigDialog Dialog { get; }

    public Hand Hand { get; }

    public SceneObject Blocker { get; }

    /// <summary>A step that waits for a tap on a ring over <paramref name="place"/> in the station.</summary>
    public ClickOnAreaPart TapOn(Transform place)
    {
        var ring = Make(new Panel
        {
            Color = Color.White.WithAlpha(0.06f),
            Radius = Corners.Round,
            BorderWidth = 8,
            BorderColor = Theme.Plain,
        });
        // Low enough in the ring to leave the room's name tag above it clear.
        var hand = HandPicture().Anchored(Anchor.Center, y: -48, pivot: Fingertip);
        Canvas.With(ring.Sized(250, 250).With(hand).Inactive());
        ring.Object.Add(new WorldMarker(place));
        return new ClickOnAreaPart(ring.Object, ring.Object.Add(new Button()), hand.Rect);
    }

    /// <summary>Drawn below the picture, and never in the way of a press.</summary>
    private static CanvasGroup HandRing()
    {
        var line = Make(new Panel
        {
            Color = Color.White.WithAlpha(0.06f),
            Radius = Theme.CardRadius + 10,
            BorderWidth = 6,
            BorderColor = Theme.Plain,
            BlocksPointer = false,
        }).Stretched();
        return Make(new CanvasGroup { Alpha = 0, BlocksPointer = false }).Anchored(Anchor.Center).With(line);
    }

    private static Image HandPicture() => Icon(Icons.Hand, HandSize).Anchored(Anchor.Center, pivot: Fingertip);

    private BigDialog AddDialog(StartUp startUp)
    {
        var line = Figure(TextStyle.Body.At(22).White).AtLeast(height: 84);
        line.VerticalAlign = Align.Start;
        var next = PushButton(Theme.Buy, Label("tutorial.next", TextStyle.OnButton), Icon(Icons.MarkNext, 18)).Small()
            .Aligned(Align.End);
        var name = Tag(Theme.Money, Label("tutorial.stationmaster", TextStyle.Strong)).Padded(new Insets(16, 6));
        var portrait = Icon(Icons.Stationmaster, 140).Anchored(Anchor.TopLeft, 8, -26, pivot: Anchor.BottomLeft);
        var board = Column(line, next).On(Theme.Ink, Theme.WindowRadius, new Insets(22, 36, 18, 16))
            .With(portrait, name.Anchored(Anchor.TopLeft, x: 152, pivot: Anchor.Left))
            .Sized(width: UserInterface.SmallestSize.X - 8)
            .Anchored(Anchor.Bottom, y: 4);
        (board.Background().Shadow, board.Background().BorderWidth, board.Background().BorderColor) =
            (Theme.Floating, 4, Theme.Money);

        var box = Make(new CanvasGroup()).Stretched().With(Make(new BesideWindows()).With(board)).Inactive();
        var animation = startUp.OverFrames(box.Object.Add(new BigDialogAnimation(board.Rect, box)));
        var typewriter = startUp.OverFrames(box.Object.Add(new TextDialog(line)));
        Canvas.With(box);

        // A tap anywhere moves on, as well as one on the button.
        box.Object.Add(new Button()).Clicked += typewriter.NextStep;
        return Canvas.Add(new BigDialog(typewriter, animation, next));
    }
}
