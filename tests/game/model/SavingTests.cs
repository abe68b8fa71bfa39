/*
 * Checks which save is loaded, what becomes of a damaged one, and when and how the game writes its
 * files. Short tests call LocalSaveLoad or SaveLoad.Choose directly; the others play a session on
 * a headless host and look at the files, warnings and exit code it leaves. Gems serve as a label
 * throughout: a record is written with its own count, and the count found later tells which record
 * won. The host's workers can be held back to keep a save unfinished.
 */
using System.Threading;
using Game.Content.Scenes;
using Game.Core.Data;
using Game.Core.Saving;
using Playtest;
using Tests.Engine;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Saving;
using Vesk.Services;

namespace Tests.Model;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// The scenes are replaced by an empty callback. A frame of 0.125 s is exact in binary, so
    /// eight of them make a second and long runs add up without rounding.
    /// </summary>
    private readonly GameSession _game = new() { Scenes = GameScenes.With((_, _) => { }), Host = new() { FrameTime = 0.125f } };

    public SavingTests() => Host.Start(_ => { });

    private HeadlessHost Host => _game.Host;

    private string Main => Path.Combine(Host.DataFolder, LocalSaveLoad.FileName);

    private string Backup => Path.Combine(Host.DataFolder, LocalSaveLoad.BackupFileName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// For the same game the later date wins, even with less play (400 against 500), and a tie goes
    /// to the main file. A backup of another game loses unless the main file counts as empty, which
    /// a play time of 0 or 1 does and 2 does not. In the last row both count as empty, so neither
    /// is loaded and the gems are 0.
    /// </summary>
    [Theory]
    [InlineData(500, 20, "a", 400, 10, 1)]
    [InlineData(500, 20, "a", 400, 20, 1)]
    [InlineData(500, 20, "a", 400, 30, 2)]
    [InlineData(500, 20, "b", 900, 30, 1)]
    [InlineData(0, 20, "b", 300, 10, 2)]
    [InlineData(2, 20, "a", 0, 30, 1)]
    [InlineData(1, 20, "a", 0, 30, 0)]
    public void The_backup_is_chosen_only_when_the_main_file_is_empty_or_an_older_save_of_the_same_game(
        int played, int saved, string backupGame, int backupPlayed, int backupSaved, int gems)
    {
        Write(Main, Record(gems: 1, "a", played, saved));
        Write(Backup, Record(gems: 2, backupGame, backupPlayed, backupSaved));
        Assert.Equal(gems, new LocalSaveLoad().Load().World.Currency.Gems);
    }

    /// <summary>
    /// The local record is game a with 500 played, saved at 20. For the same game the date decides,
    /// so 900 played at the same date does not win. For another game the play time decides, so 900
    /// wins although saved at 10, and a tie at 500 keeps the local one. Without a successful cloud
    /// load the local record stays.
    /// </summary>
    [Theory]
    [InlineData(SaveLoadState.Success, "a", 100, 30, 2)]
    [InlineData(SaveLoadState.Success, "a", 900, 20, 1)]
    [InlineData(SaveLoadState.Success, "b", 900, 10, 2)]
    [InlineData(SaveLoadState.Success, "b", 500, 30, 1)]
    [InlineData(SaveLoadState.AuthenticationError, "a", 900, 30, 1)]
    public void The_cloud_copy_is_chosen_only_when_it_is_ahead(
        SaveLoadState state, string game, int played, int saved, int gems) =>
        Assert.Equal(gems, SaveLoad.Choose(Record(gems: 1), Record(gems: 2, game, played, saved), state).World.Currency.Gems);

    /// <summary>
    /// The first text is cut short; the others are sound JSON with a value that no game can have,
    /// such as a negative level, an id used twice or an order of 400, beyond the range of a double.
    /// Most claim 900 played against the backup's 500, so they cannot lose merely for being empty.
    /// </summary>
    [Theory]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"WorldTime":{"Value":-5}}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"Currency":{"Money":{"Mantissa":1.0,"Order":400}}}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"Business":{"RubbishBins":{"Content":[{"Id":1},{"Id":1}]}}}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"Business":{"Trains":{"Content":[{"Id":1,"Blueprints":{"Level":-1}}]}}}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":-900}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"Currency":{"Gems":-1}}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"OfflineEarnings":{"Multiplier":-1.0}}""")]
    [InlineData("""{"SystemInfo":{"TotalPlayTime":900},"World":{"Business":{"Technologies":{"Content":[{"Level":-9}]}}}}""")]
    public void A_damaged_save_is_kept_aside_and_the_other_file_gets_its_chance(string json)
    {
        var damaged = AesEncryption.Encrypt(json);
        File.WriteAllText(Main, damaged);
        Write(Backup, Record(gems: 2));

        // Loading happens at the start, and the quit then writes the chosen record to the main
        // file, where its gems can be read.
        _game.Start().Quit();

        Assert.Equal((2, damaged), (Gems(Main), File.ReadAllText(Main + ".damaged")));
        Assert.Contains(Main, Assert.Single(Host.Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_judged_damaged_unread_even_if_it_would_decode()
    {
        // Spaces after the opening brace are legal JSON, so the text would decode to one gem.
        // Finding two gems afterwards shows that its size alone ruled it out.
        var padded = AesEncryption.Encrypt(RecordJson.Write(Record(gems: 1)).Insert(1, new string(' ', 5_000_000)));
        File.WriteAllText(Main, padded);
        Write(Backup, Record(gems: 2));

        _game.Start().Quit();

        Assert.Equal((2, padded), (Gems(Main), File.ReadAllText(Main + ".damaged")));
    }

    /// <summary>
    /// The second text finds the first one's copy in place and gets a name of its own. The third
    /// equals a copy already kept, so no further file appears.
    /// </summary>
    [Fact]
    public void An_earlier_damaged_copy_is_never_replaced_and_none_is_kept_twice()
    {
        foreach (var text in (string[])["first", "second", "second"])
        {
            File.WriteAllText(Main, text);
            Assert.True(new LocalSaveLoad().Load().IsNew);
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(Host.DataFolder, "*.damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(OddEntry.Folder, true)]
    [InlineData(OddEntry.Folder, false)]
    [InlineData(OddEntry.Pipe, true)]
    [InlineData(OddEntry.Pipe, false)]
    [InlineData(OddEntry.LinkToEndlessDevice, true)]
    [InlineData(OddEntry.Sparse, false)]
    public void What_is_no_plain_file_at_a_save_s_name_is_moved_aside_whole_and_the_other_copy_is_played(string kind, bool isMain)
    {
        var (spoilt, good) = isMain ? (Main, Backup) : (Backup, Main);
        Write(good, Record(gems: 2, played: 900));
        OddEntry.Put(kind, spoilt);

        // Taken before the start, which moves the entry. Links are not followed, so for a link
        // this identifies the link itself and not the device behind it.
        var entry = OrdinaryFile.IdentityOf(spoilt, followsLink: false);
        _game.Start().Quit();

        // The very entry is moved, never copied: a copy of what may be as large as the disk, or endless, could fill it.
        Assert.Equal((2, 2, 0), (Gems(Main), Gems(Backup), _game.App.ExitCode));
        Assert.Equal(entry, OrdinaryFile.IdentityOf(spoilt + ".damaged", followsLink: false));
        Assert.Equal([spoilt + ".damaged"], Directory.GetFileSystemEntries(Host.DataFolder, "*.damaged*"));
    }

    /// <summary>
    /// Copies of equal content are normally kept once, but telling whether these are equal would
    /// mean reading 3 GiB twice. They are treated as different, and the newer goes to the next free
    /// name.
    /// </summary>
    [Fact]
    public void Two_damaged_files_of_one_length_beyond_any_save_are_kept_apart_unread()
    {
        Write(Backup, Record(gems: 2, played: 900));
        foreach (var path in (string[])[Main, Main + ".damaged"])
        {
            using var sparse = File.Create(path);
            // Sets a length of 3 × 2^30 bytes without writing any content.
            sparse.SetLength(3L << 30);
        }

        var (entry, earlier) = (OrdinaryFile.IdentityOf(Main, followsLink: false), OrdinaryFile.IdentityOf(Main + ".damaged", followsLink: false));
        _game.Start().Quit();

        Assert.Equal((2, 0), (Gems(Main), _game.App.ExitCode));
        Assert.Equal(earlier, OrdinaryFile.IdentityOf(Main + ".damaged", followsLink: false));
        Assert.Equal(entry, OrdinaryFile.IdentityOf(Main + ".damaged.2", followsLink: false));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_costs_a_warning_but_not_the_save_nor_a_clean_exit()
    {
        _game.Start().Currency.Gems.Add(3);
        // Made after the start, since a folder found there while loading would be moved aside. The
        // pause and the quit each try the backup once, which gives the two warnings counted below.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Backup).FullName, "kept"), "the player's own");
        _game.App.SetPaused(true);
        Assert.False(_game.Find<SaveLoad>().IsFailing.Value);

        _game.Quit();
        Assert.Equal((3, 0, null), (Gems(Main), _game.App.ExitCode, Host.ClosingNotice));
        Assert.All(Host.Warnings, warning => Assert.Contains($"{Backup} cannot be written", warning, StringComparison.Ordinal));
        Assert.Equal(2, Host.Warnings.Count);
    }

    [Fact]
    public void A_save_at_quit_that_fails_is_told_in_the_player_s_language_and_fails_the_exit()
    {
        _game.Start();
        // A folder at the save's name makes the write fail. It has to come after the start, or
        // loading would move it out of the way.
        Directory.CreateDirectory(Main);
        _game.Quit();

        var notice = Assert.IsType<string>(Host.ClosingNotice);
        Assert.StartsWith(_game.Find<Vesk.Localization.Localization>().GetValue(SavingGame.ClosingNoticeKey), notice, StringComparison.Ordinal);
        Assert.Contains(Main, notice, StringComparison.Ordinal);
        Assert.Equal(1, _game.App.ExitCode);
    }

    [Fact]
    public void Quitting_before_the_game_has_loaded_leaves_the_save_alone()
    {
        Write(Main, Record(gems: 1));
        Host.Start(_game.Scenes);
        Host.Run(2);
        _game.App.SetPaused(true);
        _game.Quit();

        // A saved game would show one gem as well, so the missing backup is the real evidence: a
        // pause during play writes both files.
        Assert.Equal((1, 0, false), (Gems(Main), _game.App.ExitCode, File.Exists(Backup)));
    }

    [Fact]
    public void The_autosave_writes_the_main_file_alone_and_a_pause_writes_both()
    {
        _game.Start().Currency.Gems.Add(1);
        // The first autosave falls between 11 and 15 s of play, which the two runs enclose.
        Host.Run(11);
        Assert.False(File.Exists(Main));
        Host.Run(4);
        Assert.Equal((1, false), (Gems(Main), File.Exists(Backup)));

        _game.Currency.Gems.Add(1);
        _game.App.SetPaused(true);
        Assert.Equal((2, 2), (Gems(Main), Gems(Backup)));
    }

    [Fact]
    public void Quitting_during_an_autosave_waits_for_it_and_then_saves()
    {
        _game.Start();
        var cloudSaves = 0;
        _game.Find<PlatformServices>().CloudSaveLoad.Saved += _ => cloudSaves++;
        // The file exists but the autosave has not yet reported its end, so the pause falls in the
        // middle of it. The count of 0 below confirms that.
        Host.RunUntil(() => File.Exists(Main));
        _game.Currency.Gems.Add(5);
        _game.App.SetPaused(true);
        Assert.Equal(0, cloudSaves);

        _game.Quit();
        // Two cloud saves are the autosave, which the quit waits for, and the one that follows
        // with the five gems.
        Assert.Equal((2, 5, 5), (cloudSaves, Gems(Main), Gems(Backup)));
    }

    [Fact]
    public void A_save_that_has_not_returned_after_ten_seconds_of_play_is_told_as_failing_until_it_ends()
    {
        _game.Start();
        Host.RunUntil(() => File.Exists(Main));
        var failing = _game.Find<SaveLoad>().IsFailing;
        Host.HoldsWorkers = true;

        // The next autosave begins 15 s after the last one.
        Host.Run(15 + 9.5f);
        Assert.False(failing.Value);
        Host.Run(1);
        Assert.Equal((true, SaveFailing.StalledKey), (failing.Value, failing.NoticeKey));
        Assert.Contains($"{Main} has not been written after 10 s", Assert.Single(Host.Warnings), StringComparison.Ordinal);

        Host.ReleaseWorkers();
        Host.Run(1);
        Assert.False(failing.Value);
    }

    [Theory]
    [InlineData("during an autosave")]
    [InlineData("after going to the background")]
    public void Quitting_waits_for_a_save_only_a_moment_and_nothing_of_that_save_takes_the_old_one_s_place(string when)
    {
        _game.Start();
        Host.RunUntil(() => File.Exists(Main));
        var saved = File.ReadAllText(Main);
        _game.Currency.Gems.Add(5);
        // The quit may block this long for a held save before it gives up, which keeps the test
        // short.
        _game.App.MainThread.Patience = TimeSpan.FromMilliseconds(50);
        Host.HoldsWorkers = true;
        if (when == "during an autosave")
        {
            // Passes the 15 s between autosaves, so that one has begun and is stuck.
            Host.Run(16);
        }
        else
        {
            _game.App.SetPaused(true);
        }

        // Let go of later in any case, so that a quit that waits for ever ends the test rather than hangs it.
        using var letGo = new Timer(_ => Host.ReleaseWorkers(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        _game.Quit();
        Assert.Equal(1, _game.App.ExitCode);
        Assert.EndsWith("progress since the last save may not be kept.", Host.ClosingNotice, StringComparison.Ordinal);
        Assert.Contains(Host.Warnings, warning => warning.EndsWith("may not be kept.", StringComparison.Ordinal));

        // The abandoned save can now run on. It carries five more gems, so an unchanged text shows
        // that it did not replace the file, and the listing shows that it left no backup or
        // partial file.
        Host.ReleaseWorkers();
        Assert.Equal(saved, File.ReadAllText(Main));
        Assert.Equal([Main], Directory.GetFiles(Host.DataFolder).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_failed_save_is_logged_and_tried_again_and_fails_the_exit_when_it_is_the_last()
    {
        _game.Start();
        Directory.CreateDirectory(Main);
        // Covers the autosaves at about 15 and 30 s. Both fail with a warning, yet the exit code
        // stays 0 until the quit's own save fails as the third.
        Host.Run(31);
        Assert.Equal((2, 0), (Host.Warnings.Count, _game.App.ExitCode));

        _game.Quit();
        Assert.Equal((3, 1), (Host.Warnings.Count, _game.App.ExitCode));
        Assert.All(Host.Warnings, warning => Assert.Contains($"{Main} cannot be written", warning, StringComparison.Ordinal));
    }

    [Fact]
    public void Play_after_the_clock_was_set_back_outlasts_a_crash_and_a_quit()
    {
        // With the clock 400 days back, a save dated by the clock alone would look older than one
        // made before the change, and would lose to it by the rules for choosing a file.
        _game.Start().Restart(away: TimeSpan.FromDays(-400));
        _game.Currency.Gems.Add(1);
        Host.Run(16);
        // Starting again without quitting plays the crash, so the gem can come from nothing but
        // the autosave.
        Assert.Equal(1, _game.Start().Currency.Gems.Value);

        _game.Currency.Gems.Add(1);
        Host.Clock.Advance(TimeSpan.FromDays(-1));
        _game.Restart();
        Assert.Equal(2, _game.Currency.Gems.Value);
    }

    [Fact]
    public void An_earlier_state_of_the_game_does_not_replace_the_backup()
    {
        Write(Backup, Record(gems: 2, saved: 30));
        // Same game, but dated 20 against the backup's 30: the main file takes the record and the
        // backup keeps its own.
        new LocalSaveLoad().Save(Record(gems: 1, played: 400, saved: 20));
        Assert.Equal((1, 2), (Gems(Main), Gems(Backup)));
    }

    /// <summary>
    /// Dates and play times are small numbers because nothing but their order counts. The nested
    /// initializers fill objects that the record already creates for itself.
    /// </summary>
    private static GameInfoStateData Record(int gems, string game = "a", int played = 500, int saved = 20) =>
        new() { SystemInfo = { Guid = game, TotalPlayTime = played, DateSaved = saved }, World = { Currency = { Gems = gems } } };

    private static void Write(string file, GameInfoStateData record) =>
        File.WriteAllText(file, AesEncryption.Encrypt(RecordJson.Write(record)));

    /// <summary>
    /// Gives null when the text does not decode, which equals no expected count, so the assertion
    /// fails with a plain message.
    /// </summary>
    private static int? Gems(string file) =>
        SaveLoadDataConvertor.Decode(File.ReadAllText(file), isEncrypted: true)?.World.Currency.Gems;
}
