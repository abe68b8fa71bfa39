/*
 * Plays the window over a room's building site as a player meets it: paying for the room,
 * shortening or finishing its building, being refused, and going from a requirement to the room
 * that meets it. A test starts a game with Start, acts through Player, and checks both the screen
 * and the state behind it. Steps build on each other, since a window that one step leaves open is
 * what the next one presses or reads. SignOf reads the marker in the world instead of a window.
 */
using Game.Content.Interface;
using Game.Data;
using Game.Selectable;
using Game.UI;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Playtest;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Tests.Play;

public sealed class BuildWindowTests : PlayedGame
{
    private const int Restaurant = 111;

    private Camera Camera => Session.Find<Camera>();

    [Fact]
    public void A_room_is_paid_for_once_and_its_window_follows_when_it_is_built()
    {
        Start(money: 1e6).TapRoom(Cafe);
        var buy = Session.Find<RoomOpeningWindow>().BuyButton;
        // The place is taken before the press, as the next check asks what lies there once the
        // button is gone.
        var pixel = buy.Button.Rect.ScreenBox.Center;
        Player.Press(buy);
        Assert.Null(Session.App.Interface.ControlAt(pixel));
        Assert.False(Player.CanReach(buy));
        Assert.Equal(1e6 - Rooms[Cafe].Config.OpenPrice, Money.Value, 50.0);

        // Opening the window again over a site already paid for must not offer the purchase a
        // second time.
        Player.Back().TapRoom(Cafe);
        Assert.False(Player.CanReach(buy));

        // The window has stayed open and nothing is tapped from here on, so the room's window has
        // to take its place by itself.
        Player.WaitUntil(() => Rooms[Cafe].IsOpen);
        Assert.True(IsOpen<RoomWindow>());
        Assert.Contains("Café", ReadsIn<RoomWindow>());
    }

    [Fact]
    public void An_advertisement_takes_half_an_hour_off_and_gems_take_the_rest()
    {
        Start();
        var timer = Rooms[Cafe].OpenTimer;
        Rooms[Cafe].Build();
        timer.Add(50 * 60);
        Player.TapRoom(Cafe).Press<AdsButtonsState>().Wait(PosterWindow.Seconds + 2);
        // 50 minutes less 30 leaves 20; the lower bound allows 18 seconds for the poster and the
        // presses around it.
        Assert.InRange(timer.LeftTime, 19.7 * 60, 20 * 60);

        Session.Currency.Gems.Set(1000);
        var price = Session.Find<RoomOpeningWindow>().ReduceTimeButton.Price;
        Player.Press("build.finish");
        Assert.Equal(1000 - price, Session.Currency.Gems.Value, 1.0);
        Assert.Equal(1, Rooms[Cafe].Improvement.Upgradable.Level.Value);
        Assert.True(IsOpen<RoomWindow>());
    }

    [Fact]
    public void Money_alone_does_not_build_a_room_whose_requirements_fail()
    {
        // So much money rules out the price as the reason for the refusal.
        Start(money: 1e15).TapRoom(Restaurant).Press("build.start");
        Assert.False(Rooms[Restaurant].OpenTimer.IsActive);
        Assert.Contains($"Needs {Rooms[Restaurant].Config.RequiredPrestige} prestige", ReadsIn<RoomOpeningWindow>());
        Assert.Single(Player.Shown<RoomRequiredPanel>());

        // The required room is raised behind the open window, so the panel has to go without the
        // window being opened again.
        Rooms[Rooms[Restaurant].Config.RequiredRoomId].Improvement.Upgradable.Upgrade();
        Assert.Empty(Player.Shown<RoomRequiredPanel>());
    }

    [Fact]
    public void A_site_wears_the_hammer_only_once_it_can_be_built_and_shows_what_it_waits_for_until_then()
    {
        Start();
        var (cafe, prestige) = (IconPicture.Named(Rooms[Cafe].Config.Icon), Rooms[WaterTower].Config.RequiredPrestige);
        Assert.Equal([Icons.Lock, cafe], SignOf(WaterTower));

        Rooms[Cafe].Improvement.Upgradable.Upgrade();
        // Guards the next check: with enough prestige already, the sign would have nothing left to
        // wait for.
        Assert.True(Session.Business.Prestige.Value < prestige);
        Assert.Equal([Icons.Lock, Icons.Prestige, $"{prestige}"], SignOf(WaterTower));

        // Levels are bought one at a time on items already owned. An item at its last level hands
        // over to the next, and once the prestige is reached the remaining loops do nothing.
        foreach (var item in Rooms.SelectMany(room => room.Items).Where(item => item.Upgradable.Level.Value > 0))
        {
            while (Session.Business.Prestige.Value < prestige && !item.Upgradable.Level.IsMax())
            {
                item.Upgradable.Upgrade();
            }
        }

        Assert.Equal([Icons.Hammer, "Water tower"], SignOf(WaterTower));
    }

    [Theory]
    [InlineData(Restaurant, "Build first", "Lounge", false)]
    [InlineData(Restaurant, "energy", "Power house", true)]
    [InlineData(Restaurant, "water", "Water tower", false)]
    [InlineData(Security, "energy", "Power house", true)]
    public void A_requirement_leads_to_its_room_and_the_camera_still_comes_home(int from, string banner, string to, bool isBuilt)
    {
        Start(prepare: business => business.Rooms[Security + 1].Improvement.Upgradable.Level.Set(int.MaxValue));
        // The zero position is only a start value. The view to return to is taken as a tap on the
        // field begins, so camera movement before that moment does not count.
        var home = (Position: Vector3.Zero, Camera.Size);
        Session.Find<MobileTapOnFieldAction>().Began += _ => home = (Camera.Transform.Position, Camera.Size);

        Player.TapRoom(from).Press<Text>(text => text.Value.Contains(banner, StringComparison.Ordinal));
        Assert.Contains(to, isBuilt ? ReadsIn<RoomWindow>() : ReadsIn<RoomOpeningWindow>());

        Player.Back().Wait(0.5f);
        Assert.Equal(0, Vector3.Distance(home.Position, Camera.Transform.Position), 0.1);
        Assert.Equal(home.Size, Camera.Size, 0.01);
        Assert.True(Session.Find<PanZoomController>().Enabled);
    }

    /// <summary>The pictures and then the words over a room's building site, besides the room's own picture.</summary>
    private List<object> SignOf(int room)
    {
        var icon = IconPicture.Named(Rooms[room].Config.Icon);
        // A marker is known by its first visible picture, the room's icon. Single makes the test
        // fail when no marker or more than one has it.
        var sign = Player.Wait(0.1f).Shown<WorldMarker>().Single(marker => Equals(
            marker.Object.FindAll<Image>().First(image => image.IsRunning).Picture, icon));
        // Hidden pictures are dropped before the skip, so that the one skipped is the room's icon
        // matched above.
        var pictures = sign.Object.FindAll<Image>().Where(image => image.IsRunning).Skip(1);
        return [.. pictures.Select(image => image.Picture!), .. Player.Reads(sign).Where(text => text.Length > 0)];
    }
}
