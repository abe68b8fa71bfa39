using Vesk.Engine;
using Vesk.Engine.UI;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Boot;

/// <summary>What the player sees while the game starts: the title over the town, and a train passing through.</summary>
public static class BootPicture
{
    private const float RailHeight = 217;

    public static SceneObject Build() => Make(new Panel { Color = Theme.Plain }).Stretched().With(
        Make(new Image(new SvgPicture("Pictures/boot-town"))).Sized(2400, 975).Anchored(Anchor.Bottom),
        Train().Anchored(Anchor.Bottom, y: RailHeight)).Object;

    /// <summary>Stays when the picture is covered, so that the wait for the station is never an empty screen.</summary>
    public static SceneObject Captions() => new SceneObject("Captions").Stretched().With(
        NameBoard().Anchored(Anchor.Top, y: -84),
        Row(Spinner(26, Color.White), Label("boot.loading", TextStyle.Heading.White)).Anchored(Anchor.Bottom, y: 36));

    private static ColumnLayout NameBoard()
    {
        var board = Column(
                Label("game.title", TextStyle.Huge.At(60).White.Centered),
                Label("boot.motto", TextStyle.Strong.In(Theme.Money).Centered))
            .Spaced(0)
            .On(Theme.Ink, radius: 26, padding: new Insets(28, 18, 28, 26));
        var panel = board.Background();
        (panel.BorderWidth, panel.BorderColor, panel.Shadow) = (6, Theme.Paper, Theme.Floating);
        return board.Sized(width: 414);
    }

    private static Image Train()
    {
        Panel[] puffs = [.. Enumerable.Range(0, 7).Select(_ => Puff())];
        var train = Make(new Image(new SvgPicture("Pictures/boot-train"))).Sized(540, 120).With(puffs.Select(puff => (Node)puff));
        train.Object.Add(new BootTrain(puffs));
        return train;
    }

    private static Panel Puff() =>
        Make(new Panel { Radius = Corners.Round }).Sized(46, 46).Anchored(Anchor.TopRight, pivot: Anchor.Center);
}
