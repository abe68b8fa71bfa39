/*
 * Checks what the main screen tells the player during play: counters, notices about saving, the
 * side buttons, the pointer, payouts, the store's keys and the back key. A test changes the game's
 * state or its host, lets time pass through Player, and reads the screen. Most begin with Start;
 * where the saved game or an unfinished tutorial matters, the session is started by hand. The
 * tests about saving wait 16 seconds after a change, so that a save is tried in between.
 */
using System.Globalization;
using Game.Acruals;
using Game.Content.Station;
using Game.Core.Saving;
using Game.Core.World;
using Game.UI;
using Game.UI.Display;
using Playtest;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.ScientificNotation;
using Vesk.UI.Windows.SettingsWindow;

namespace Tests.Play;

public sealed class HudTests : PlayedGame
{
    [Fact]
    public void The_counters_follow_the_game()
    {
        Start();
        var business = Session.Business;
        // Moves the clock on to 36 seconds past midnight, whatever the time is now: at 9:00 it
        // adds 15.01 hours. The display then reads 00:00, with time to spare before the next
        // minute.
        WorldTime.Instance.AddTime((float)(TimeSpan.FromHours(24.01) - WorldTime.Instance.Value.TimeOfDay).TotalSeconds);
        Money.Set(12500);
        Session.Currency.Gems.Set(7);
        Session.Currency.TechnologyPoints.Set(42.4);
        Rooms[WaterTower].Improvement.Upgradable.Upgrade();

        Assert.Equal(["12.50K", "7", "42"], ReadsIn<GameCurrencyDisplay>());
        Assert.Equal([$"{business.Energy.Costs.Value}/{business.Energy.Generation.Value:F0}"], ReadsIn<BuildingEnergyDisplay>());
        Assert.Equal([$"0/{Rooms[WaterTower].Improvement.Config.Bonus:F0}"], ReadsIn<BuildingWaterDisplay>());
        Assert.Equal([$"{business.Prestige.Value}"], ReadsIn<PrestigeDisplay>());
        Assert.Equal(["00:00"], ReadsIn<WorldTimeDisplay>());
    }

    [Fact]
    public void From_a_save_that_fails_until_one_that_succeeds_the_screen_says_what_stands_in_its_way()
    {
        Start();
        var main = Path.Combine(Session.Host.DataFolder, LocalSaveLoad.FileName);
        var notice = string.Format(CultureInfo.InvariantCulture, Text(SaveFailing.InTheWayKey), LocalSaveLoad.FileName);
        // A save has to succeed first: it shows that the notice is absent in good times, and it
        // leaves the file that is moved below.
        Player.Wait(16);
        Assert.DoesNotContain(notice, Player.Reads());

        File.Move(main, main + ".kept");
        // A folder under the save's own name makes writing that file fail, while the data folder
        // around it still takes files.
        Directory.CreateDirectory(main);
        Player.Wait(16);
        Assert.Contains(notice, Player.Reads());

        // Deletes only an empty folder, so this would throw if the game had put anything inside.
        Directory.Delete(main);
        Player.Wait(16);
        Assert.DoesNotContain(notice, Player.Reads());
    }

    [Theory]
    [InlineData(DataFolderAccess.CannotWrite, SaveFailing.CannotWriteKey)]
    [InlineData(DataFolderAccess.HeldByAnother, SaveFailing.HeldByAnotherKey)]
    [InlineData(DataFolderAccess.SavedByAnother, SaveFailing.SavedByAnotherKey)]
    public void A_folder_known_at_the_start_to_take_no_save_is_told_of_from_the_first_frame(DataFolderAccess access, string key)
    {
        // The saved game is written before access is refused and before the start, so that the
        // session opens past the tutorial. No wait follows the start, as the notice must not
        // depend on a save being tried first.
        StagedGames.Write(Session.Host, StagedGames.Record(Session.Host, Stage.New, game => game.TutorialInfo.SetComplete()));
        Session.Host.DataFolderAccess = access;
        Session.Start();
        Assert.Contains(Text(key), Player.Reads());
    }

    /// <summary>The lock's file is the game's own: what stands in its place is named, as the folder itself takes saves.</summary>
    [Fact]
    public void Something_put_in_the_lock_s_place_during_play_is_named_until_it_is_gone()
    {
        Start();
        var notice = string.Format(CultureInfo.InvariantCulture, Text(SaveFailing.InTheWayKey), IHost.LockFileName);
        Session.Host.DataFolderAccess = DataFolderAccess.LockInTheWay;
        Player.Wait(16);
        Assert.Contains(notice, Player.Reads());

        Session.Host.DataFolderAccess = DataFolderAccess.Own;
        Player.Wait(16);
        Assert.DoesNotContain(notice, Player.Reads());
    }

    [Fact]
    public void The_buttons_at_the_sides_fade_away_while_a_room_s_sheet_is_open_and_come_back_after_it()
    {
        Start();
        // The group that fades is found from its label upwards. Single fails the test if another
        // text reads the same.
        var sides = Session.App.Scenes.Root.FindAll<Text>().Single(text => text.Value == "Settings").Object.FindAbove<CanvasGroup>();
        Assert.NotNull(sides);
        Assert.Equal(1, sides.Alpha);

        Player.TapRoom(Security);
        Assert.Equal(0, sides.Alpha);
        Player.Back();
        Assert.Equal(1, sides.Alpha);
    }

    [Fact]
    public void The_pointer_is_a_hand_over_a_room_but_not_over_the_town_or_behind_a_window()
    {
        Start();
        var (camera, screen) = (Session.Find<Vesk.Engine.Graphics.Camera>(), Session.App.Screen);
        bool ShowsHandAt(Vector2 place)
        {
            // The plan's second coordinate is the world's Z, on the ground at height 0. The short
            // wait lets the screen take in the move before it is asked.
            Session.Host.Send(InputKind.Move, camera.WorldToScreen(new Vector3(place.X, 0, place.Y)));
            Player.Wait(0.1f);
            return screen.ShowsHand;
        }

        Assert.True(ShowsHandAt(StationPlan.Cafe.Center));
        Assert.False(ShowsHandAt(StationPlan.Cafe.Center - new Vector2(20, 0)));
        Player.Press("hud.settings");
        // The same place as in the first check, now with a window in front of it.
        Assert.False(ShowsHandAt(StationPlan.Cafe.Center));
    }

    [Fact]
    public void Connecting_to_the_cloud_says_afterwards_that_there_is_none()
    {
        Start().Press("hud.settings").Press("settings.connect");
        Assert.Contains("Connecting…", Player.Reads());

        // The attempt has to be over within these 5.5 seconds, with the message in its place.
        Player.Wait(5.5f);
        Assert.DoesNotContain("Connecting…", Player.Reads());
        Assert.Contains("Cloud saves are not available here. Your game is saved on this computer.", Player.Reads());
        Player.Press("settings.cloud.ok").Wait(0.5f);
        Assert.DoesNotContain("Cloud saves are not available here. Your game is saved on this computer.", Player.Reads());
        Assert.Contains("Cloud save", Player.Reads());
    }

    [Fact]
    public void An_hourly_payout_is_shown_for_five_seconds()
    {
        Start();
        var paid = 0.0;
        // The amount is caught from the event, since the text is compared with what was really
        // paid.
        Session.Find<SubsidyAccrual>().Accrued += amount => paid = amount;
        Assert.DoesNotContain("Hourly income", Player.Reads());

        // Four seconds after the payout it must still be on show.
        Player.WaitUntil(() => paid > 0, maxSeconds: 61).Wait(4);
        var payouts = Player.Shown<ProfitAccrualDisplay>();
        Assert.Equal(["Hourly income", $"+{paid.ToScnString(0)}"], Player.Reads(payouts[^1]));
        // Player.Wait(2) runs once, before the first display is read, because the receiver of a
        // method group is evaluated when the delegate is made. The reading thus falls 6 seconds
        // after the payout, past its five.
        Assert.Empty(payouts.SelectMany(Player.Wait(2).Reads));
    }

    [Fact]
    public void The_store_button_wears_the_keys_only_while_there_are_any()
    {
        Start();
        var keys = Session.Info.Purchases.TrainChests.FreeKeys;
        keys.Set(3);
        Assert.Equal(["Store", "3"], ReadsIn<FreeTrainChestKeysChecker>());
        // With no keys the number goes altogether, instead of reading 0.
        keys.Set(0);
        Assert.Equal(["Store"], ReadsIn<FreeTrainChestKeysChecker>());
    }

    [Fact]
    public void The_back_key_closes_windows_only_once_the_tutorial_is_complete()
    {
        Session.Start(Stage.New);
        // Opened from code, so that the test does not depend on which buttons the tutorial leaves
        // within reach.
        Session.Find<SettingsWindow>().Open();
        Player.Wait(1).Back();
        Assert.True(IsOpen<SettingsWindow>());

        Session.Info.TutorialInfo.SetComplete();
        Player.Back();
        Assert.False(IsOpen<SettingsWindow>());
    }

    /// <summary>
    /// Looks a text up in the language in use, so that the notices are compared without repeating
    /// their words here.
    /// </summary>
    private string Text(string key) => Session.Find<Vesk.Localization.Localization>().GetValue(key);
}
