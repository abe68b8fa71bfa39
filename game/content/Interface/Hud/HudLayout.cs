using Game.Acruals;
using Game.Content.Scenes;
using Game.UI;
using Game.UI.Display;
using Vesk.Animations;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Tools;
using Vesk.UI.Display;
using Vesk.UI.Movable;
using Vesk.UI.Windows;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Hud;

/// <summary>What lies over the station at all times. Each window's layout ties itself to its button here.</summary>
public sealed class HudLayout
{
    private const float BelowCounters = 100;
    private const float SideMargin = 8;
    private const float FadeSeconds = 0.2f;
    private const float PayoutWidth = 212;
    private const float WidestDock = 600;
    private const float IconSize = 48;
    private static readonly Vector2 TileSize = new(64, 66);


    private readonly CanvasGroup _sides = Make(new CanvasGroup()).Stretched();
    private readonly FadeCanvasGroupAnimation _sidesFading;
    private readonly ColumnLayout _payouts = Column().Anchored(Anchor.BottomLeft, y: 124);

    public HudLayout(SceneObject canvas, SceneObject markers, StartUp startUp)
    {
        _sidesFading = _sides.Object.Add(new FadeCanvasGroupAnimation(_sides, FadeSeconds));
        SaveFailingNotice = SaveFailing(SaveFailingReason);
        var counters = CountersLayout.Build(startUp, SaveFailingNotice.Object);
        var menu = Column(Settings, Managers).Spaced(14).Anchored(Anchor.TopRight, -SideMargin, -BelowCounters);
        var dock = Dock(Timetable, Trains, Destinations, Technologies, Missions, Store);
        var safeArea = new SceneObject("Safe area").Stretched().With(
            _sides.With(Offers.Anchored(Anchor.TopLeft, SideMargin, -BelowCounters), menu, dock), counters, _payouts);
        canvas.AddChild(safeArea).Add(new SafeAreaResolution());
        canvas.Add(new SignFading(markers, [.. counters.Children, Offers.Object, menu.Object, dock]));
        AddKeyMarker(startUp);
    }

    public Button Timetable { get; } = DockButton(Icons.Timetable, "hud.timetable");

    public Button Trains { get; } = DockButton(Icons.Train, "hud.trains");

    public Button Destinations { get; } = DockButton(Icons.Destinations, "hud.destinations");

    public Button Technologies { get; } = DockButton(Icons.Technology, "hud.technologies");

    public Button Missions { get; } = DockButton(Icons.Missions, "hud.missions");

    /// <summary>Wears the count of keys to the free chest.</summary>
    public Button Store { get; } = DockButton(Icons.Store, "hud.store");

    public Button Managers { get; } = SideButton(Icons.Managers, SideCaption("hud.managers"));

    public Button Settings { get; } = SideButton(Icons.Settings, SideCaption("hud.settings"));

    /// <summary>The column at the left for the gift and double-income buttons; see <see cref="SideButton"/>.</summary>
    public ColumnLayout Offers { get; } = Column().Spaced(14);

    /// <summary>A tile for either side of the screen, over a <see cref="SideCaption(string)"/>.</summary>
    public static Button SideButton(Picture icon, Node caption, Color? color = null)
    {
        var button = new Button();
        var tile = Row(Icon(icon, IconSize)).Centered().On(color ?? Theme.Paper, 18, new Insets(0, 0, 0, 4)).Sized(TileSize.X, TileSize.Y);
        var face = tile.Background();
        (face.Lip, face.LipShade, face.Shadow) = (4, 0.18f, Theme.Lifted);
        tile.Object.Add(new ButtonLook(button, face, tile) { OffColor = Theme.Off });
        return Column(tile.Aligned(Align.Center), caption).Spaced(3).AtLeast(width: 76).Object.Add(button);
    }

    public static RowLayout SideCaption(string key) => SideCaption(Label(key, TextStyle.Caption.White.Centered));

    /// <summary>Sets a side button's text on ink, where it reads over whatever part of the station lies behind.</summary>
    public static RowLayout SideCaption(Node text) =>
        Row(text).Centered().On(Theme.Ink, Corners.Round, new Insets(6, 1));

    /// <summary>Announces the hourly payouts, one after another.</summary>
    public void ShowPayouts(ProfitAccrual subsidy, ProfitAccrual tickets, ProfitAccrual technology) => _payouts.With(
        Payout(technology, Icons.Technology, "hud.payout.technology", Theme.Technology, delay: 0.6f),
        Payout(tickets, Icons.Ticket, "hud.payout.tickets", Theme.Money, delay: 0.3f),
        Payout(subsidy, Icons.Money, "hud.payout.subsidy", Theme.Money, delay: 0));

    /// <summary>Fades the buttons at the sides while <paramref name="sheet"/> is open: they would cover what it shows.</summary>
    public void MakeWayFor(Window sheet)
    {
        sheet.Opening += _ => _sidesFading.StopAnimation();
        sheet.Closing += _ => _sidesFading.StartAnimation();
    }

    private static RowLayout SaveFailing(FormattedLocalizedTmp reason)
    {
        var notice = Row(Icon(Icons.MarkAlert, 28), reason.Growing())
            .Spaced(6)
            .On(Theme.Alert, Corners.Round, new Insets(12, 6))
            .Sized(width: 420)
            .Inactive();
        (notice.Background().Shadow, notice.Background().BlocksPointer) = (Theme.Lifted, false);
        return notice;
    }

    private static Button DockButton(Picture icon, string key)
    {
        // The tile stands over the caption out of the column's measure, so that the bar shares out its room by the
        // captions; see DockTiles for the tile's width.
        var button = SideButton(icon, Label(key, TextStyle.Caption.White.Centered));
        var column = button.Object.Get<ColumnLayout>()!;
        var tile = button.Object.Children[0];
        tile.Anchored(Anchor.Top);
        column.Padding = new Insets(0, tile.Rect.Height!.Value + column.Gap, 0, 0);
        button.Rect.Width = null;
        button.Object.Growing();
        return button;
    }

    private static SceneObject Dock(params IReadOnlyList<Node> buttons)
    {
        // Each button is as wide as what it holds, and all get the same room beside that: a long caption takes room that
        // a short one does not need, and every caption keeps the same gap to its neighbours.
        var dock = Row(buttons).On(Theme.Ink, Corners.Top(26), new Insets(6, 12, 6, 8));
        (dock.Gap, dock.SharesEvenly, dock.Background().Shadow) = (0, true, Theme.Lifted);

        // At least as wide as a sheet; wider where the screen has room, so that captions keep apart, and then it fades
        // with the sides while a sheet is open. As high as what pop-ups leave clear below them.
        var bar = dock.Sized(height: Theme.DockHeight).Anchored(Anchor.Bottom).Object;
        bar.Add(new ScreenWidthShare(0.5f, UserInterface.SmallestSize.X, WidestDock));
        bar.Add(new DockTiles([.. buttons.Select(button => button.Object)], TileSize, IconSize, TextStyle.Caption.Size));
        return bar;
    }

    /// <summary>
    /// Says plainly, from the first save that fails until one succeeds, that progress is not being kept. It belongs
    /// on a canvas over the windows, as a player may spend long in one; see <see cref="ShowSaveFailing"/>.
    /// </summary>
    public RowLayout SaveFailingNotice { get; }

    public FormattedLocalizedTmp SaveFailingReason { get; } =
        Format(Core.Saving.SaveFailing.CannotWriteKey, TextStyle.Strong.At(16).White.Wrapping);

    public void ShowSaveFailing(SceneObject canvas, StartUp startUp)
    {
        var safeArea = new SceneObject("Save failing").Stretched().With(SaveFailingNotice);
        canvas.AddChild(safeArea).Add(new SafeAreaResolution());
        startUp.AtOnce(safeArea.Add(new SaveFailingDisplay(SaveFailingNotice.Object, SaveFailingReason)));
    }

    private static SceneObject Payout(ProfitAccrual accrual, Picture icon, string key, Color color, float delay)
    {
        var amount = Format("hud.payout.amount", TextStyle.Title.At(22).In(color));
        var panel = Row(Icon(icon, 40), Column(Label(key, TextStyle.Caption.In(Theme.Chalk)), amount).Spaced(0).Growing())
            .On(Theme.Ink, new Corners(0, 18, 18, 0), new Insets(10, 0))
            .Sized(PayoutWidth, 58)
            .Anchored(Anchor.Left);
        panel.Background().BlocksPointer = false;
        var slide = panel.Object.Add(new MovableSideUIAxisX(panel.Rect, MovableSideUIAxisX.MoveType.Right));
        return new SceneObject("Payout", new ProfitAccrualDisplay(accrual, slide, amount, delay)).Sized(PayoutWidth, 58).With(panel);
    }

    private void AddKeyMarker(StartUp startUp)
    {
        var keys = Figure(TextStyle.Caption.White);
        var marker = Badge(keys).Anchored(Anchor.Top, 24, -4, Anchor.Center).Inactive();
        startUp.AtOnce(Store.Object.Add(new FreeTrainChestKeysDisplay(keys.Object.Add(new IntValueDisplay(keys)))));
        startUp.OverFrames(Store.With(marker).Object.Add(new FreeTrainChestKeysChecker(marker.Object)));
    }
}
