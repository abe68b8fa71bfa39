/*
 * Tests the room window and the view around it, from taps in the world to the items, upgrades and
 * bonuses on its sheet. Most tests open a room by a tap, press or hold a button, and compare the
 * texts shown with the room's state. The layout tests start a session of their own with measured
 * fonts and go through several screen sizes, one of them with a changed copy of the assets. Others
 * send raw input to the host, where the exact pixel or the moment of a press matters.
 */
using Game.Content.Interface;
using Game.Core.World;
using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Data;
using Game.GameWorld.Service;
using Game.Improved;
using Game.Selectable;
using Game.UI.Buttons;
using Game.UI.Windows.Room;
using Playtest;
using Playtest.Scenarios;
using Vesk.Desktop.Interface;
using Vesk.Animations;
using Vesk.Common.Selectable;
using Vesk.Common.Upgrade;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class RoomWindowTests : PlayedGame
{
    private const double Fortune = 1e15;

    /// <summary>
    /// Single makes a test fail if the window ever holds more than one upgrade button.
    /// </summary>
    private ImprovedUpgradeButton Upgrade => Session.Find<RoomWindow>().Object.FindAll<ImprovedUpgradeButton>(true).Single();

    /// <summary>
    /// The level of the security room alone; tests of other rooms read their own.
    /// </summary>
    private Level RoomLevel => Rooms[Security].Improvement.Upgradable.Level;

    private string Text(string key) => Session.Find<Vesk.Localization.Localization>().GetValue(key);

    [Fact]
    public void Every_room_lists_its_items_in_order_and_the_camera_visits_the_picked_one()
    {
        Session.Start(Playtest.Stage.Full);
        var camera = Session.Find<Camera>();
        foreach (var room in Rooms)
        {
            Player.TapRoom(room.Id);
            // The sequences are compared element by element, so a wrong order fails as well as a
            // missing item.
            Assert.Equal(room.Items, Player.Shown<RoomContentItem>().Select(item => item.ImprovedState));

            // The last item is picked, and the camera must then stand at the target point of that
            // item's own place.
            Player.Pick(room.Items[^1]);
            var place = Player.Shown<ImprovedPlaceSelector>().Single(selector => selector.ImprovedState == room.Items[^1]);
            Assert.Equal(0, Vector3.Distance(place.CameraTargetPoint.Position, camera.Transform.Position), 0.01);
            Player.Back();
        }
    }

    /// <summary>
    /// A room's sheet is filled only as the room is tapped. Each photograph that it then shows is held already, unseen,
    /// at its size in the closed sheet, whose pictures are made ahead, and so is not made in the frames of the opening.
    /// </summary>
    [Fact]
    public void Every_photograph_of_a_rooms_sheet_is_held_at_its_size_in_the_sheet_before_it_opens()
    {
        Session.Start(Playtest.Stage.Full);
        foreach (var room in Rooms)
        {
            AssertHeldAhead(Session.Find<RoomWindow>(), () => Player.TapRoom(room.Id));
        }

        void AssertHeldAhead(Window sheet, Action open)
        {
            // Laid out where it would open, as the painter lays out a closed window to make its pictures.
            sheet.Object.Get<LayoutRect>()!.UpdateLayout();
            // Collected before the room is tapped; afterwards the opening itself could have made
            // the pictures.
            var ahead = Photographs(sheet.Object.FindAll<Image>(true));
            open();
            // Images under a group with no opacity are left out, as the player cannot see them; an
            // image with no group above it counts as shown.
            var shown = Photographs(Player.Shown<Image>().Where(image => image.Object.FindAbove<CanvasGroup>() is not { Alpha: 0 }));
            // Also keeps the next check from passing on nothing, since an empty set is a subset of
            // any other.
            Assert.Equal([68, 80], shown.Select(photograph => photograph.Item2.X).Distinct().Order());
            Assert.Subset(ahead, shown);
            Player.Back();
        }

        // A photograph is a picture together with its size, so the same picture held at another
        // size does not count as held.
        static HashSet<(Picture, Vector2)> Photographs(IEnumerable<Image> images) =>
            [.. images.Where(image => image.Picture is ModelPicture).Select(image => (image.Picture!, image.Rect.Bounds.Size))];
    }

    /// <summary>
    /// A translation far longer than its place, shown both as the window's title beside the prestige bar and as the
    /// picked item's name beside its level: each stays inside its own place, on more lines where the place has them or
    /// else cut short, and touches no other words.
    /// </summary>
    [Fact]
    public void A_name_too_long_for_its_place_stays_inside_it_clear_of_the_figures_beside_it()
    {
        const string Long = "Contrôle de sécurité des voyageurs et bagages";
        // The translation is changed in a copy, because the shipped assets are read by other tests
        // too.
        var assets = Directory.CreateTempSubdirectory("vesk-long-names-").FullName;
        try
        {
            var shipped = Path.Combine(AppContext.BaseDirectory, "assets");
            foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(assets, Path.GetRelativePath(shipped, file));
                // File.Copy does not create folders, so the parent is made first; creating one
                // that exists does nothing.
                Directory.GetParent(copy)?.Create();
                File.Copy(file, copy);
            }

            var french = Path.Combine(assets, "Localization/French.json");
            // The quotes are part of the search, so only a text that is exactly this word is
            // replaced, not longer ones that contain it. Were nothing replaced, the count of two
            // names below would fail.
            File.WriteAllText(french, File.ReadAllText(french).Replace("\"Sécurité\"", $"\"{Long}\"", StringComparison.Ordinal));

            // Declared inside the try, so the game and then the fonts are disposed of before the
            // finally block deletes the folder.
            using var fonts = new Fonts();
            using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts, AssetFolder = assets, Language = "fr" } };
            game.Start(Playtest.Stage.Full);
            var player = new Player(game).TapRoom(Security);
            var window = game.Find<RoomWindow>().Object;
            foreach (var (width, height) in Scenario.Screens)
            {
                // The same open window is resized from screen to screen, with a moment to lay
                // itself out again.
                game.App.Screen.Resize(new Vector2(width, height));
                player.Wait(0.1f);
                var words = player.Shown<Text>().Where(text => text.Object.IsWithin(window) && text.PlainValue.Trim().Length > 0);
                var names = words.Where(text => text.PlainValue == Long).ToList();
                // The window's title and the name of the picked item.
                Assert.Equal(2, names.Count);
                foreach (var name in names)
                {
                    var lines = name.LineBoxes.Select(line => line.Through(name.Rect.ToScreen)).ToList();
                    // The margin of 0.01 allows for rounding when the lines are turned into screen
                    // coordinates.
                    var (room, margin) = (name.Rect.ScreenBox, new Vector2(0.01f));
                    Assert.All(lines, line => Assert.True(new Box2(room.Min - margin, room.Max + margin).Holds(line), $"{width}×{height}: {line} leaves {room}"));
                    // Compared line by line on the screen, so two texts whose places overlap are
                    // fine as long as their words do not. The other long name is among the words
                    // compared.
                    var touched = words.Where(other => other != name && other.LineBoxes
                        .Select(line => line.Through(other.Rect.ToScreen))
                        .Any(line => lines.Exists(mine => !mine.Intersect(line).IsEmpty)));
                    // Turned into text so that a failure names the screen size and the words that
                    // were touched.
                    Assert.Empty(touched.Select(other => $"{width}×{height}: \"{other.PlainValue}\""));
                    // Whole on as many lines as its place holds, or else cut short where it ends.
                    var shown = string.Concat(name.Runs.Select(run => run.Letters));
                    // Spaces are left out of the comparison because a line break can take the
                    // place of one.
                    Assert.True(shown.EndsWith('…') || shown.Replace(" ", "", StringComparison.Ordinal) == Long.Replace(" ", "", StringComparison.Ordinal), $"{width}×{height}: {shown}");
                }
            }
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    [Theory]
    [InlineData(420, 300)]
    [InlineData(900, 520)]
    [InlineData(640, 130)]
    [InlineData(200, 700)]
    [InlineData(1200, 60)]
    [InlineData(60, 60)]
    [InlineData(1220, 740)]
    public void The_wheel_zooms_about_the_ground_under_the_pointer(float x, float y)
    {
        Session.Start(Playtest.Stage.Mid);
        var (camera, pointer) = (Session.Find<Camera>(), new Vector2(x, y));
        // Three turns one way and a smaller one back, so both directions are checked, each from
        // where the last left the camera.
        foreach (var notches in new[] { 3, 3, 3, -2 })
        {
            // The pointer is moved and given time first, so that the ground under it is read from
            // a camera at rest.
            Session.Host.Send(InputKind.Move, pointer);
            Player.Wait(0.2f);
            var (ground, size) = (camera.GroundAt(pointer), camera.Size);
            Session.Host.Send(InputKind.Wheel, pointer, notches);
            Player.Wait(1);
            // The size has to change by more than 0.1; otherwise a wheel that did nothing would
            // pass the next check.
            Assert.NotEqual(size, camera.Size, 0.1f);
            // The ground that was under the pointer may end up at most 2 pixels from it.
            Assert.InRange(Vector2.Distance(pointer, camera.WorldToScreen(ground)), 0, 2);
        }
    }

    [Fact]
    public void A_tap_on_the_visitor_being_served_hurries_the_service_and_makes_its_clock_jump()
    {
        Session.Start(Playtest.Stage.Mid);
        var counters = Session.App.Scenes.Root.FindAll<ServicePlaceTimerAcceleration>(true);
        // More than 2.5 seconds must be left, so that a tap can take a whole second off before the
        // service ends by itself.
        Player.WaitUntil(() => counters.Exists(counter => counter.Timer.IsActive && counter.Timer.LeftTime > 2.5));
        // No frame is played since the wait ended, so the counter that ended it still meets the
        // condition.
        var counter = counters.First(counter => counter.Timer.IsActive && counter.Timer.LeftTime > 2.5);
        var clock = counter.Object.Find<SelectableBehaviour>()!;
        var left = counter.Timer.LeftTime;

        Player.Tap(clock, seconds: 0.1f);
        // Only about a tenth of a second is played, so a drop of at least 1 must come from the
        // tap.
        Assert.InRange(counter.Timer.LeftTime, 0, left - 1);
        Assert.True(clock.Transform.LocalScale.X > 1.1f, $"The clock stays at {clock.Transform.LocalScale}.");
        Player.Wait(1);
        Assert.Equal(1, clock.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_tap_on_the_roof_of_a_tall_building_opens_its_room()
    {
        Start().TapRoom(PowerHouse).Back();
        var yard = Player.Shown<RoomSelectable>().Single(room => room.CheckRoom(PowerHouse));
        // The collider is looked for under the parent of the room's yard; without a parent the
        // result is null and the next check fails.
        var house = yard.Object.Parent?.Find<BoxCollider>();
        Assert.NotNull(house);

        // The click goes to the pixel of a point 4 units above the collider's position, so it has
        // to meet the building and not the ground.
        Session.Host.Click(Session.Find<Camera>().WorldToScreen(house.Transform.Position + (4 * Vector3.UnitY)));
        Assert.Contains("Power house", Player.Wait(1).Reads(Session.Find<RoomWindow>()));
    }

    /// <summary>
    /// The room's own level raises what each visitor pays, not how many come, and its upgrade shows a description of its
    /// own that says so, not the room's; a gate brings more visitors, and shows its own description.
    /// </summary>
    [Fact]
    public void A_room_upgrade_leaves_the_visitors_an_hour_and_shows_its_own_description()
    {
        Start(Fortune).TapRoom(Security);
        var room = Rooms[Security];
        Assert.True(room.Metrics.TryGetMetric(ImprovedBonusType.Flow, out var visitors));
        var before = visitors.Metric.Value;
        Assert.Contains(Text(room.Improvement.Config.Description), ReadsIn<RoomWindow>());
        Assert.DoesNotContain(Text(room.Config.Description), ReadsIn<RoomWindow>());

        // Three presses take the room from level 1 to 4.
        Player.Press(Upgrade).Press(Upgrade).Press(Upgrade);
        Assert.Equal(4, RoomLevel.Value);
        Assert.Equal(before, visitors.Metric.Value);

        // Single holds because the security room starts with just one gate still to be opened.
        var gate = room.Service.Single(place => !place.IsOpen);
        Player.Pick(gate).Press("upgrade.buy");
        Assert.True(visitors.Metric.Value > before);
        Assert.Contains(Text(gate.Config.Description), ReadsIn<RoomWindow>());
        // Picking the room's upgrade again must bring its own description back in place of the
        // gate's.
        Player.Pick(room.Improvement);
        Assert.Contains(Text(room.Improvement.Config.Description), ReadsIn<RoomWindow>());

        Player.Back().TapRoom(PowerHouse);
        Assert.Contains(Text(Rooms[PowerHouse].Improvement.Config.Description), ReadsIn<RoomWindow>());
    }

    /// <summary>Every room with counters in the shipped data.</summary>
    public static TheoryData<int> RoomsWithCounters => [
        .. new DesignerData(new Assets(Path.Combine(AppContext.BaseDirectory, "assets"))).Rooms
            .Where(room => room.ServicePlaces.Count > 0)
            .Select(room => room.Id),
    ];

    /// <summary>
    /// In every room with counters the room's own upgrade is described in other words than the room is to build, as the
    /// room's text praises what the counters do. That description and each counter's stay whole and leave the list of
    /// items where a one-word description leaves it, at every size and in every language: they cost the sheet no height.
    /// </summary>
    [Theory]
    [MemberData(nameof(RoomsWithCounters))]
    public void A_room_upgrade_and_its_counters_say_what_they_raise_whole_and_at_no_height(int id)
    {
        // Whether a text overflows depends on the width of its letters, so this game measures with
        // fonts.
        using var fonts = new Fonts();
        using var game = new GameSession { Host = new HeadlessHost { TextMeasurer = fonts } };
        var player = new Player(game.Start(Playtest.Stage.Full)).TapRoom(id);
        var (room, localization) = (game.Business.Rooms[id], game.Find<Vesk.Localization.Localization>());
        var (window, list) = (game.Find<RoomWindow>(), game.Find<RoomContentDisplay>().Object.FindAbove<ScrollView>()!);
        // Counters that share a description are checked once, by the first of them, and the room's
        // own upgrade comes before them.
        var items = room.Service.DistinctBy(place => place.Config.Description).Prepend<ImprovedState>(room.Improvement).ToList();
        var screens = Scenario.Screens.Append(((int)UserInterface.SmallestScreen.X, (int)UserInterface.SmallestScreen.Y));
        // Faults are gathered rather than asserted one by one, so a single run names every
        // language and size that fails.
        var faults = new List<string>();

        foreach (var language in Enum.GetValues<Vesk.Localization.Languages>())
        {
            localization.SetLanguage(language);
            if (localization.GetValue(room.Improvement.Config.Description) == localization.GetValue(room.Config.Description))
            {
                faults.Add($"{language}: the upgrade is described as the room is to build");
            }

            foreach (var (width, height) in screens)
            {
                game.App.Screen.Resize(new Vector2(width, height));
                foreach (var item in items)
                {
                    var words = localization.GetValue(item.Config.Description);
                    // The pick also restores the words, since the check below overwrites the same
                    // text with a dash.
                    player.Pick(item).Wait(0.1f);
                    var shown = player.Shown<Text>().Find(text => text.Object.IsWithin(window.Object) && text.PlainValue == words);
                    if (shown is null || shown.Overflows)
                    {
                        faults.Add($"{width}×{height}, {language}: \"{words}\" is {(shown is null ? "not shown" : "cut short")}");
                        // Without a whole description there is nothing to measure the list
                        // against.
                        continue;
                    }

                    // The list's position is taken with the full words and again with a dash in
                    // their place. At 310 with the words and 300 with the dash, the words would
                    // push the list by 10 and be reported.
                    var under = list.Rect.ScreenBox.Min.Y;
                    shown.Value = "—";
                    player.Wait(0.1f);
                    if (under > list.Rect.ScreenBox.Min.Y + 0.01f)
                    {
                        faults.Add($"{width}×{height}, {language}: \"{words}\" puts the list at {under:F1}, not {list.Rect.ScreenBox.Min.Y:F1}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void An_item_is_bought_for_its_price_and_the_list_shows_what_is_affordable()
    {
        Start().TapRoom(Security);
        var gate = Rooms[Security].Service.First(place => !place.IsOpen);
        var price = gate.Upgradable.UpgradePrice.Value;
        var entry = Player.Shown<RoomContentItem>().Single(item => item.ImprovedState == gate);
        // Looks at the entry anew on each call, as the arrow comes and goes with the money.
        bool HasArrow() => entry.Object.FindAll<Image>().Exists(image => image.Picture == Icons.Upgrade);

        Player.Pick(gate).Press("upgrade.buy");
        Assert.False(gate.IsOpen || HasArrow());
        Assert.Contains(Session.Find<Vesk.Localization.Localization>().GetValue("money.short.about"), Player.Reads());
        Player.Press("notice.ok");

        // Exactly the price is enough, and the arrow must be there at once, with no frame played
        // in between.
        Money.Set(price);
        Assert.True(HasArrow());
        Player.Press("upgrade.buy");
        Assert.Equal(1, gate.Upgradable.Level.Value);
        // Income may arrive during the press, so the rest need not be exactly 0, only far below
        // the price.
        Assert.InRange(Money.Value, 0, price / 2);
        // The bought gate shows its level and nothing else, neither price nor any other text.
        Assert.Equal(["1"], Player.Reads(entry));
    }

    [Fact]
    public void The_picture_of_what_was_bought_flashes_once_and_picking_another_thing_does_not_flash_it()
    {
        Start(Fortune).TapRoom(Security);
        var flash = Session.Find<RoomWindow>().Object.FindAll<FlashAnimation>(true).Single();
        // Attached to the parent, not to the flash itself, because the meter has to watch an
        // object that is switched off between flashes.
        var meter = flash.Object.Parent!.Add(new LightMeter(flash.Object));
        var (gate, other) = (Rooms[Security].Service.First(place => !place.IsOpen), Rooms[Security].Items[0]);

        Player.Pick(gate).Wait(0.5f);
        Assert.Equal(0, meter.Brightest);
        Player.Press("upgrade.buy");
        // The press plays enough frames for the whole flash: it has reached its brightest and is
        // switched off again by the time Press returns.
        Assert.InRange(meter.Brightest, 0.9f, 1);
        Assert.False(flash.Object.IsActive);

        // The meter keeps the highest value it has seen, so it is reset before the next pick.
        meter.Brightest = 0;
        Player.Pick(other).Wait(0.5f);
        Assert.Equal(0, meter.Brightest);
    }

    /// <summary>
    /// A hold of up to half a second counts as one press. By 1.15 seconds three more levels have
    /// followed, which makes 4.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1.15f, 4)]
    public void Holding_the_button_buys_level_after_level_and_none_on_release(float seconds, int levels)
    {
        // The second after the release would show a level bought late; the count starts from level
        // 1.
        Start(Fortune).TapRoom(Security).Hold(Upgrade, seconds).Wait(1);
        Assert.Equal(1 + levels, RoomLevel.Value);
    }

    [Fact]
    public void A_press_cut_short_by_the_window_closing_buys_nothing()
    {
        Start(Fortune).TapRoom(Security);
        // Noted while the window is open, so that the release is sent to the same pixel once the
        // button is gone.
        var pixel = Upgrade.Button.Rect.ScreenBox.Center;
        Session.Host.Send(InputKind.Press, pixel);
        Player.Back();
        Session.Host.Send(InputKind.Release, pixel);
        Assert.Equal(1, RoomLevel.Value);
    }

    [Fact]
    public void Holding_stops_where_the_energy_runs_out()
    {
        // Twelve seconds are enough to use up the energy, and the extra press then has to be
        // refused.
        Start(Fortune).TapRoom(Security).Hold(Upgrade, 12).Press(Upgrade);
        // Energy is spent in whole units, so with 12.5 generated the costs would stop at 12.
        Assert.Equal(Math.Floor(Session.Business.Energy.Generation.Value), Session.Business.Energy.Costs.Value);
        Assert.Contains("Needs 1 spare energy", ReadsIn<RoomWindow>());
    }

    [Fact]
    public void Holding_stops_at_the_top_level_and_pays_for_no_more()
    {
        Start().TapRoom(PowerHouse);
        var house = Rooms[PowerHouse].Improvement.Upgradable;
        // One level below the top, with money for about ten, so that only the top level can end
        // the buying.
        house.Level.Set(house.Level.MaxValue.Value - 1);
        Money.Set(house.UpgradePrice.Value * 10);
        var left = Money.Value - house.UpgradePrice.Value;

        Player.Hold(Upgrade, 2);
        Assert.True(house.Level.IsMax());
        // One purchase leaves nine of the ten prices. A second at the same price would leave 8/9
        // of that, far outside the 1% allowed for income earned meanwhile.
        Assert.Equal(1, Money.Value / left, 0.01);
        Assert.Contains("Top level", ReadsIn<RoomWindow>());
    }

    [Fact]
    public void Money_spent_on_the_other_tab_switches_the_upgrade_button_off()
    {
        Start(Fortune).TapRoom(Security).Press("room.tab.bonuses");
        // The money goes while the button's tab is hidden, so the button has to be brought up to
        // date when the tab returns.
        Money.Set(0);
        Player.Press("room.tab.items");
        Assert.False(Upgrade.IsOn);
    }

    [Fact]
    public void A_bonus_waits_for_the_rooms_prestige_and_is_sold_once()
    {
        Start(Fortune).TapRoom(Security).Press("room.tab.bonuses");
        var (room, card) = (Rooms[Security], Player.Shown<BonusImprovedItem>()[0]);
        // The first card shown stands for the first bonus of the room; the checks below rely on
        // the two having the same order.
        var bonus = room.BonusContent.First();

        Player.Press(card).Press("notice.ok");
        Assert.False(bonus.IsPurchased);
        Assert.Contains($"{room.ImprovedProgress.Current.Value}/{bonus.Config.RequiredPrestige}", Player.Reads(card));

        // Raises the room's level just far enough for the prestige that the bonus requires.
        RoomLevel.Set(bonus.Config.RequiredPrestige / Prestige.PerLevel);
        // Read after the level was raised, because that changes the profit too; what remains to be
        // measured is the bonus alone.
        var profit = room.Content.Profit.Value;
        Player.Press(card);
        // A bonus of 0.2 would make the profit 1.2 times what it was.
        Assert.Equal(profit * (1 + bonus.Config.Bonus), room.Content.Profit.Value, 6);
        Assert.False(Player.CanReach(card));

        // Another room's cards must not carry over the purchase made in this one.
        Player.Back().TapRoom(Security + 1).Press("room.tab.bonuses");
        Assert.DoesNotContain("Bought", ReadsIn<RoomWindow>());
    }

    [Fact]
    public void The_list_fills_over_frames_and_starts_again_after_an_early_close()
    {
        Start();
        var (window, list, room) = (Session.Find<RoomWindow>(), Session.Find<RoomContentDisplay>(), Rooms[Security]);
        var listedWhenLoaded = new List<int>();
        list.Loaded += () => listedWhenLoaded.Add(Player.Shown<RoomContentItem>().Count);
        // Long frames of a quarter of a second, so the two-second waits below play about eight of
        // them.
        Session.Host.FrameTime = 0.25f;

        window.Open(room);
        // No frame has been played since the window opened, so only the first item is listed.
        Assert.Single(Player.Shown<RoomContentItem>());
        window.Close();
        Player.Wait(2);
        // The list was closed before it was full, so Loaded must not be raised, even after the
        // time in which it would have been filled.
        Assert.Empty(listedWhenLoaded);

        window.Open(room);
        Player.Wait(2);
        // Loaded is raised once, when all the items are listed, with nothing left over from the
        // early close.
        Assert.Equal([room.Items.Count], listedWhenLoaded);
    }

    /// <summary>Notes the brightest that a flash has been.</summary>
    private sealed class LightMeter(SceneObject flash) : Component, IEveryFrame
    {
        /// <summary>
        /// Can be set, so that a test can start a new measurement.
        /// </summary>
        public float Brightest { get; set; }

        public void OnFrame()
        {
            // While the flash is switched off its opacity is ignored, so a value left over from
            // before does not count as light.
            if (flash.IsActive)
            {
                Brightest = Math.Max(Brightest, flash.Require<CanvasGroup>().Alpha);
            }
        }
    }
}
