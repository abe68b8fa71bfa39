using Game.Content.Scenes;
using Game.Content.Station;
using Game.Core.World.Improved;
using Game.Data;
using Game.UI.Buttons;
using Game.UI.Display;
using Game.UI.Windows.Room;
using Game.UI.Windows.Room.Metrics;
using Game.UI.Windows.Upgrades;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI;
using static Game.Content.Interface.Kit;
using static Game.Content.Interface.Rooms.UpgradeCards;

namespace Game.Content.Interface.Rooms;

/// <summary>The sheet of a built room, with the pieces that others point at or listen to.</summary>
public sealed class RoomLayout
{
    private const float Height = 560;
    private const int MetricLines = 2;
    private const float ItemPictureSize = 68;

    /// <summary>From the top of a tab's page to the top of the sheet.</summary>
    private const float AbovePage = 136;

    private readonly SceneObject _shelf;

    public RoomLayout(SceneObject windows, StartUp startUp, Func<ImprovedState, Picture> pictureOf)
    {
        var frame = WindowFrame.Sheet("", Icons.Hammer, Height);
        var figures = Figures(AddPrestigeBar(frame));
        var effect = ItemEffect();
        var picked = Picked(effect, "upgrade.buy", out var parts).Object
            .Add(new RoomSelectedContentDisplay(parts, effect, pictureOf));
        var (energy, water) = (RequirementPanels.Energy(), RequirementPanels.Water());
        Requirements = RequirementPanels.AboveSheet(AbovePage, energy, water).Add(new UtilitiesRequiredDisplay(energy, water));

        var grid = Grid(columns: 5);
        grid.Gap = new Vector2(6);
        Items = startUp.OverFrames(grid.Object.Add(new RoomContentDisplay(() => Item(pictureOf))));
        ItemScroll = Scroll(Items);
        grid.Object.Add(new ResetContentPosition(grid.Rect));

        var itemsPage = Column(figures, picked, ItemScroll, Requirements).Object
            .Add(startUp.OverFrames(new RoomContentTab(Requirements, figures, picked, Items)));
        var bonusPage = RoomBonusLayout.Build().Inactive();
        var tabs = Tabs(("room.tab.items", Icons.Upgrade, itemsPage), ("room.tab.bonuses", Icons.Medal, bonusPage));
        frame.Body.Spaced(Theme.Gap).Padded(new Insets(Theme.Margin, 10)).With(tabs, Overlay(itemsPage, bonusPage).Growing());

        Window = startUp.OverFrames(frame.Around(new RoomWindow(new(frame.Title, frame.TitleIcon), tabs, itemsPage, bonusPage)));
        _shelf = Make(new CanvasGroup { Alpha = 0 }).Stretched().Object;
        frame.Object.With(_shelf);
        (UpgradeButton, CloseButton) = (parts.UpgradeButton, frame.CloseButton);
        windows.With(Window);
    }

    public RoomWindow Window { get; }

    public RoomContentDisplay Items { get; }

    public ScrollView ItemScroll { get; }

    /// <summary>It buys on the pointer's release, so its button's click comes after the level has risen.</summary>
    public ImprovedUpgradeButton UpgradeButton { get; }

    public Button CloseButton { get; }

    public UtilitiesRequiredDisplay Requirements { get; }

    /// <summary>
    /// Holds the pictures of every room's items in the closed sheet, unseen, at the sizes that the list and the picked
    /// card show them. The sheet is filled only as a room is tapped, and would otherwise make its photographs in the
    /// frames of its opening, a few milliseconds each; these are made ahead, with the closed windows' pictures.
    /// </summary>
    /// <remarks>The first item is the one picked as the sheet opens.</remarks>
    public void Shelve(IEnumerable<BuiltRoom> rooms)
    {
        foreach (var room in rooms)
        {
            _shelf.With([Icon(room.Items[0].Picture, PickedPictureSize), .. room.Items.Select(item => (Node)Icon(item.Picture, ItemPictureSize))]);
        }
    }

    private static RoomContentItem Item(Func<ImprovedState, Picture> pictureOf)
    {
        var parts = Entry(ItemPictureSize);
        return parts.Toggle.Object.Add(new RoomContentItem(parts, pictureOf));
    }

    private static ImprovementStateDisplay ItemEffect()
    {
        var (heading, icon, bonus) = (Label(style: TextStyle.Caption.In(Theme.Chalk)), Icon(null, 24), Figure(OnInk.At(21)));
        var (energyText, waterText) = (Format(style: OnInk.At(16)), Format(style: OnInk.At(16)));
        var energy = Amount(Icons.Energy, energyText, 18).Object.Add(new ImprovedEnergyCostsDisplay(energyText));
        var water = Amount(Icons.Water, waterText, 18).Object.Add(new ImprovedWaterCostsDisplay(waterText));
        return Effect(heading, icon, bonus, energy, water).Object
            .Add(new ImprovementStateDisplay(new(heading, icon), bonus, energy, water, DesignerData.Current.Metrics));
    }

    private static RoomMetricsDisplay Figures(PrestigeProgressBar prestige)
    {
        MetricDisplay[] lines = [.. Enumerable.Range(0, MetricLines).Select(_ => MetricLine())];
        var (energyText, waterText) = (Format(style: TextStyle.Strong.At(16)), Format(style: TextStyle.Strong.At(16)));
        var energy = Amount(Icons.Energy, energyText, 18).Object.Add(new RoomEnergyCostsDisplay(energyText));
        var water = Amount(Icons.Water, waterText, 18).Object.Add(new RoomWaterCostsDisplay(waterText));
        return Row([.. lines.Select(line => (Node)line.Growing()), Column(energy, water).Spaced(0).AtLeast(width: 64)])
            .Padded(new Insets(6, 0))
            .Sized(height: 42).Object
            .Add(new RoomMetricsDisplay(lines, energy, water, prestige));
    }

    private static MetricDisplay MetricLine()
    {
        var (icon, heading, value) = (Icon(null, 34), Label(style: TextStyle.Caption), Format());
        return Total(icon, heading, value).Object.Add(new MetricDisplay(new(heading, icon), value, DesignerData.Current.Metrics));
    }
}
