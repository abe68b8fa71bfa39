/*
 * Runs the game as a separate process on a virtual X display and judges it from outside, by its
 * exit code, its output streams, the picture on screen and the files in its data folder. A test
 * starts the game through VirtualDesktop, reads the line "ready" where play must have begun, acts
 * on it with xdotool, signals or changed files, and lets it exit before reading standard error to
 * the end. Starts that must fail go through AssertRefuses, which closes the error box first. Where
 * files must stay untouched, ReadFiles is called before the act and again after the exit, and the
 * two results must be equal.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Game.Core.Saving;

namespace Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Positions are screen pixels, so they hold only while the window opens at the same place and
    /// size on the default desktop. xdotool runs the chained commands in order.
    /// </summary>
    private const string ClickOnTimetable = "mousemove 468 750 click 1 sleep 0.4";
    private const string ClickOnClose = "mousemove 810 110 click 1";
    /// <summary>
    /// Holds the button over 150 pixels, from 640 to 790. DragWest goes back the same way, so that
    /// the next round starts from the same view.
    /// </summary>
    private const string DragEast = "mousemove 640 400 mousedown 1 sleep 0.1 mousemove 790 400 sleep 0.3 mouseup 1";
    private const string DragWest = "mousemove 790 400 mousedown 1 sleep 0.1 mousemove 640 400 sleep 0.3 mouseup 1";

    /// <summary>
    /// The test framework makes a new instance for each case, so no two cases share this desktop or
    /// its data folder.
    /// </summary>
    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Theory]
    [InlineData(ClickOnTimetable, ClickOnClose)]
    [InlineData(DragEast, DragWest)]
    public void The_picture_answers_the_mouse(string action, string undo)
    {
        _desktop.ResumeGame();

        // The picture also moves by itself, and changes wholly once when loading ends; so the mouse must beat a pause twice.
        var waited = Stopwatch.StartNew();
        // The loop has no step of its own: a round that proves nothing is simply repeated until
        // patience runs out. Answers need not follow one another, and the single change at the end
        // of loading can account for only one of the two.
        for (var answers = 0; answers < 2;)
        {
            Assert.True(waited.Elapsed < VirtualDesktop.Patience, "The mouse changed nothing.");
            // With the 0.4 seconds that ChangeDuring adds, the pause sleeps 1.0 second in all and
            // each action 0.8, so the picture gets at least as much time to move by itself as
            // under the mouse.
            var byItself = ChangeDuring("sleep 0.6");
            // If the pause alone gave 0.05, the action must give more than 0.2 to count. The added
            // 0.1 keeps a still picture from making any tiny change an answer.
            answers += ChangeDuring(action) > (2 * byItself) + 0.1 ? 1 : 0;
            // Takes the action back and lets the picture settle, or the change of the undoing
            // would be measured in the next pause.
            _desktop.Run("xdotool", $"{undo} sleep 1");
        }
    }

    [Fact]
    public void A_resize_as_soon_as_the_window_opens_is_kept_once_play_starts()
    {
        var (game, window) = _desktop.StartGameWithWindow();
        // Sent before "ready" is read, so the new size can arrive while the game is still loading.
        _desktop.Run("xdotool", $"windowsize {window} 900 660");
        Assert.Equal("ready", game.StandardOutput.ReadLine());
        // Leaves time for a late resize by the game itself to show before the size is read.
        _desktop.Run("xdotool", "sleep 1");
        Assert.Contains("Geometry: 900x660", Encoding.ASCII.GetString(_desktop.Run("xdotool", $"getwindowgeometry {window}")));
    }

    [Fact]
    public void A_second_copy_touches_no_file_and_is_turned_away_until_the_first_has_been_told_to_quit()
    {
        var first = _desktop.ResumeGame();

        // Stopped, the first copy holds on to the folder but cannot write to it.
        _desktop.Run("kill", $"-STOP {first.Id}");
        var files = _desktop.ReadFiles();
        // Waits for the second copy to exit, so the comparison below covers all that it did.
        AssertRefuses(_desktop.StartGame(), "already running");
        Assert.Equal(files, _desktop.ReadFiles());

        // A stopped process does not act on a signal it handles until it is continued, so CONT has
        // to come before TERM.
        _desktop.Run("kill", $"-CONT {first.Id}");
        _desktop.Run("kill", $"-TERM {first.Id}");
        Assert.True(first.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, first.ExitCode);
        // Succeeds only if the exit of the first copy has freed the folder.
        _desktop.StartGameAndWait();
    }

    [Theory]
    [InlineData("the lock removed", true)]
    [InlineData("the folder made anew", true)]
    [InlineData("the lock removed", false)]
    public void A_copy_that_loses_its_lock_while_it_plays_saves_only_if_it_can_take_the_lock_back(string loss, bool isSecondStarted)
    {
        var first = _desktop.ResumeGame();
        if (loss == "the lock removed")
        {
            // Linux lets a file be removed while a process has it open, so the first copy is not
            // stopped by this and has to find out for itself.
            File.Delete(Path.Combine(_desktop.DataFolder.FullName, "running.lock"));
        }
        else
        {
            // Takes the saves away along with the lock, so whoever starts next finds an empty
            // folder at the same path.
            _desktop.DataFolder.Delete(recursive: true);
            _desktop.DataFolder.Create();
        }

        var second = isSecondStarted ? _desktop.StartGameWithWindow().Game : null;
        // Covers both cases in one line: without a second copy both sides are null, otherwise the
        // second must reach play, which shows that the lost lock no longer keeps it out.
        Assert.Equal(second is null ? null : "ready", second?.StandardOutput.ReadLine());
        var files = _desktop.ReadFiles();

        _desktop.Run("kill", $"-TERM {first.Id}");
        Assert.True(first.WaitForExit(VirtualDesktop.Patience));
        // Alone, the first copy can take the lock back, so its save must go through: exit code 0
        // and changed files.
        if (second is null)
        {
            Assert.Equal(0, first.ExitCode);
            Assert.NotEqual(files, _desktop.ReadFiles());
            return;
        }

        // With the second copy holding the lock, the first must give up its save, say why and
        // leave the files as they were.
        Assert.Equal(1, first.ExitCode);
        Assert.Contains("another copy of the game holds the data folder", first.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.Equal(files, _desktop.ReadFiles());
        // The second copy must still end well, which shows that the failed save of the first did
        // it no harm.
        _desktop.Run("kill", $"-TERM {second.Id}");
        Assert.True(second.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, second.ExitCode);
    }

    [Fact]
    public void A_copy_that_lost_its_lock_writes_nothing_over_the_save_of_a_copy_that_played_meanwhile()
    {
        var first = _desktop.ResumeGame();
        File.Delete(Path.Combine(_desktop.DataFolder.FullName, "running.lock"));
        var second = _desktop.StartGameWithWindow().Game;
        Assert.Equal("ready", second.StandardOutput.ReadLine());
        // Unlike in the test above, the second copy ends before the first does, so the lock is
        // free by then and only the changed save can hold the first copy back.
        _desktop.Run("kill", $"-TERM {second.Id}");
        Assert.True(second.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, second.ExitCode);
        // Taken after the exit, so it includes what the second copy saved on quitting.
        var saved = _desktop.ReadFiles();

        // The first copy may now have the lock again, but not the save, which is the other's.
        _desktop.Run("kill", $"-TERM {first.Id}");
        Assert.True(first.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(1, first.ExitCode);
        Assert.Contains("another copy of the game has saved to the data folder", first.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.Equal(saved, _desktop.ReadFiles());
    }

    /// <summary>The folder can still be written, so it is what stands at the lock's name that the player is told of.</summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link")]
    [InlineData("a socket")]
    [InlineData("a file the player may not open")]
    public void Something_put_at_the_lock_while_a_copy_plays_is_named_and_no_save_is_made(string obstacle)
    {
        // Permission bits do not hold back the superuser, so this case needs the game to run as
        // the player. The other obstacles do not depend on permissions.
        var game = obstacle == "a file the player may not open" ? ResumeGameAsPlayer() : _desktop.ResumeGame();
        var lockPath = Path.Combine(_desktop.DataFolder.FullName, "running.lock");
        // The name must be free first, as mkfifo, the link and the bind all fail on a name that
        // exists.
        File.Delete(lockPath);
        // Made for every case but bound in only one. It lives to the end of the method, so the
        // bound socket stays open while the game quits.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (obstacle)
        {
            case "a pipe":
                _desktop.Run("mkfifo", lockPath);
                break;
            case "a folder":
                Directory.CreateDirectory(lockPath);
                break;
            case "a link":
                // The target does not exist, so a game that opened the lock through the link would
                // create a file named elsewhere.
                File.CreateSymbolicLink(lockPath, Path.Combine(_desktop.DataFolder.FullName, "elsewhere"));
                break;
            case "a socket":
                socket.Bind(new UnixDomainSocketEndPoint(lockPath));
                break;
            case "a file the player may not open":
                File.WriteAllText(lockPath, "");
                _desktop.Run("chmod", $"000 \"{lockPath}\"");
                break;
        }

        // Taken once the obstacle stands, so that the obstacle itself does not count as a change.
        var files = _desktop.ReadFiles();
        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains($"{lockPath} stands in the way of the lock", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
        Assert.Equal(files, _desktop.ReadFiles());
    }

    [Theory]
    [InlineData("a read-only folder that holds the lock of an earlier run")]
    [InlineData("a read-only temporary file left in the folder")]
    [InlineData("a backup that cannot be read")]
    public void File_permissions_that_stop_a_player_are_met_as_the_player_meets_them(string obstacle)
    {
        // Lays out the game's files without starting it, because the obstacle has to be there
        // before the first look at the folder.
        _desktop.StageGame();
        var folder = _desktop.DataFolder.FullName;
        var (lockPath, temporary) = (Path.Combine(folder, "running.lock"), _desktop.SaveFile + ".tmp");
        switch (obstacle)
        {
            case "a read-only folder that holds the lock of an earlier run":
                File.WriteAllText(lockPath, "");
                // Mode 555 lets the folder be listed and entered but no file be created or removed
                // in it. The lock is there already, so its presence alone does not show that the
                // folder can be written.
                _desktop.Run("chmod", $"555 \"{folder}\"");
                break;
            case "a read-only temporary file left in the folder":
                File.WriteAllText(temporary, "left");
                // Only the file is read-only. Removing or replacing a name needs write permission
                // on the folder, which is still given, so the game can get past this one.
                _desktop.Run("chmod", $"444 \"{temporary}\"");
                break;
            case "a backup that cannot be read":
                _desktop.Run("chmod", $"000 \"{Path.Combine(folder, LocalSaveLoad.BackupFileName)}\"");
                break;
        }

        var files = _desktop.ReadFiles();
        var game = _desktop.StartGameAsPlayer();
        // An unreadable backup stops the start itself, so there is no play to wait for and no
        // signal to send.
        if (obstacle == "a backup that cannot be read")
        {
            AssertRefuses(game, $"{LocalSaveLoad.BackupFileName} cannot be read");
            Assert.Equal(files, _desktop.ReadFiles());
            return;
        }

        Assert.Equal("ready", game.StandardOutput.ReadLine());
        _desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        var warnings = game.StandardError.ReadToEnd();
        if (obstacle == "a read-only temporary file left in the folder")
        {
            // The leftover is gone, nothing was warned of and the exit is clean; the changed files
            // below show that the save was made.
            Assert.Equal((0, "", false), (game.ExitCode, warnings, File.Exists(temporary)));
            Assert.NotEqual(files, _desktop.ReadFiles());
            return;
        }

        // Said at the start, and not first by the save that fails.
        Assert.StartsWith($"warning: The data folder {folder} cannot be written", warnings, StringComparison.Ordinal);
        // The game was playable despite the warning, but the save on quitting could not be made,
        // so the exit code is 1.
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(files, _desktop.ReadFiles());
    }

    /// <summary>
    /// An empty DISPLAY leaves nowhere to show a box, so only that case expects none. The other two
    /// have a display but no fitting OpenGL: Mesa is told to report 2.1, below the 3.3 required, or
    /// finds no drivers in a folder that does not exist.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LIBGL_DRIVERS_PATH", "/nonexistent", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string setting, string value, string reason) =>
        AssertRefuses(_desktop.StartGame((setting, value)), reason, showsBox: value != "");

    [Fact]
    public void A_display_of_too_few_colours_is_told_so_and_the_box_closes_with_Escape()
    {
        // Eight bits a pixel instead of the 24 used elsewhere. AssertRefuses works on the shared
        // desktop, so its steps are written out here for this one.
        using var desktop = new VirtualDesktop("1280x800x8");
        var game = desktop.StartGame();
        desktop.DismissErrorBox("Escape");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("cannot show the game's window (Palettized", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Without a window manager nothing moves a window back on screen: it opens whole in sight, or its bottom is lost. An
    /// upright screen gets an upright window, as large as the screen.
    /// </summary>
    [Theory]
    [InlineData(1024, 600)]
    [InlineData(800, 600)]
    [InlineData(640, 480)]
    [InlineData(450, 975)]
    [InlineData(600, 1024)]
    [InlineData(768, 1366)]
    [InlineData(1080, 1920)]
    [InlineData(320, 480)]
    public void On_a_short_or_upright_screen_the_window_opens_whole_on_the_screen(int screenWidth, int screenHeight)
    {
        using var desktop = new VirtualDesktop($"{screenWidth}x{screenHeight}x24");
        var (_, window) = desktop.StartGameWithWindow();
        var geometry = Encoding.ASCII.GetString(desktop.Run("xdotool", $"getwindowgeometry {window}"));
        // xdotool prints the position on one line and the size on the next. The optional minus
        // matters, as a window off the left or top edge has a negative position.
        var found = Regex.Match(geometry, @"Position: (-?\d+),(-?\d+).*\n.*Geometry: (\d+)x(\d+)").Groups;
        var (x, y, width, height) = (Read(1), Read(2), Read(3), Read(4));
        Assert.True(x >= 0 && y >= 0 && x + width <= screenWidth && y + height <= screenHeight, geometry);
        // A screen smaller than the minimum lowers it: on 320x480 the bounds become 320 and 480,
        // so the window must fill the screen exactly.
        Assert.InRange(width, Math.Min(340, screenWidth), screenWidth);
        Assert.InRange(height, Math.Min(600, screenHeight), screenHeight);
        if (screenHeight > screenWidth)
        {
            Assert.Equal((screenWidth, screenHeight), (width, height));
        }

        // If the pattern did not match, the group is empty and parsing throws, so unexpected
        // output fails the test.
        int Read(int group) => int.Parse(found[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>A window grows from its top left; without a window manager to hold it in, it would grow past the edge.</summary>
    [Theory]
    [InlineData(1280, 1024, 450, 975)]
    [InlineData(1600, 900, 1500, 700)]
    public void A_window_made_larger_where_it_stands_comes_back_whole_onto_the_screen(
        int screenWidth, int screenHeight, int width, int height)
    {
        using var desktop = new VirtualDesktop($"{screenWidth}x{screenHeight}x24");
        var (game, window) = desktop.StartGameWithWindow();
        // The resize has to come during play, not while the window is still opening.
        Assert.Equal("ready", game.StandardOutput.ReadLine());
        // On 1280x1024 a height of 975 leaves only 49 pixels to spare, and on 1600x900 a width of
        // 1500 leaves 100, so a window that grows where it stands has to be moved to fit.
        desktop.Run("xdotool", $"windowsize {window} {width} {height} sleep 1");
        var geometry = Encoding.ASCII.GetString(desktop.Run("xdotool", $"getwindowgeometry {window}"));
        var found = Regex.Match(geometry, @"Position: (-?\d+),(-?\d+).*\n.*Geometry: (\d+)x(\d+)").Groups;
        var (x, y) = (Read(1), Read(2));
        // The size must be exactly the one asked for: shrinking the window to make it fit would
        // not do.
        Assert.Equal((width, height), (Read(3), Read(4)));
        Assert.True(x >= 0 && y >= 0 && x + width <= screenWidth && y + height <= screenHeight, geometry);

        int Read(int group) => int.Parse(found[group].Value, CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("a file", "is a file and not a folder")]
    [InlineData("below a file", "is a file and not a folder")]
    [InlineData("a long name", "its name is too long")]
    [InlineData("a name that leaves no room for its files", "its name is too long")]
    [InlineData("a folder at the lock", "stands in the way of the lock")]
    [InlineData("a pipe at the lock", "stands in the way of the lock")]
    [InlineData("a link at the lock", "stands in the way of the lock")]
    public void A_data_folder_that_cannot_be_one_or_cannot_be_locked_stops_the_start_and_is_left_as_it_was(
        string obstacle, string reason)
    {
        var (within, lockPath) = (_desktop.DataFolder.FullName, Path.Combine(_desktop.DataFolder.FullName, "running.lock"));
        var taken = Path.Combine(within, "taken");
        // A name of 300 letters is over the usual Linux limit of 255. A path of 4085 is itself
        // within the limit of 4095, but "/running.lock" adds 13 and makes 4098, so the folder
        // could exist while its lock could not.
        var folder = obstacle switch
        {
            "a file" or "below a file" => taken,
            "a long name" => Path.Combine(within, new string('v', 300)),
            "a name that leaves no room for its files" => NamedAtLength(within, 4085),
            _ => within,
        };
        switch (obstacle)
        {
            case "a file":
                File.WriteAllText(taken, "the player's own");
                break;
            case "below a file":
                File.WriteAllText(taken, "the player's own");
                // Asks for folders beneath a plain file, where none can be created.
                folder = Path.Combine(taken, "games", "vesk");
                break;
            case "a folder at the lock":
                Directory.CreateDirectory(lockPath);
                break;
            case "a pipe at the lock":
                _desktop.Run("mkfifo", lockPath);
                break;
            case "a link at the lock":
                // Nothing named taken exists in this case, so following the link while creating
                // the lock would leave a new file behind.
                File.CreateSymbolicLink(lockPath, taken);
                break;
        }

        // Compares the names at the top of the folder as well, so that a folder left by the
        // refused start is noticed.
        var before = _desktop.DataFolder.GetFileSystemInfos().Select(entry => entry.Name).ToArray();
        var files = _desktop.ReadFiles();
        AssertRefuses(_desktop.StartGameIn(folder), reason);
        Assert.Equal(files, _desktop.ReadFiles());
        Assert.Equal(before, _desktop.DataFolder.GetFileSystemInfos().Select(entry => entry.Name).ToArray());
    }

    /// <summary>
    /// A box is never larger than the screen it is shown on, before the window opens or over it; and a signal while it is up
    /// ends the game at once with the exit code of the refusal, as a box that nobody may be there to close would hold up
    /// the system's shutdown.
    /// </summary>
    [Theory]
    [InlineData("1280x800", "a data folder whose name is too long")]
    [InlineData("640x480", "a data folder whose name is too long")]
    [InlineData("640x480", "an icon that draws without end")]
    [InlineData("320x480", "an icon that draws without end")]
    public void A_box_fits_the_screen_and_a_signal_while_it_is_up_ends_the_game(string screen, string refusal)
    {
        using var desktop = new VirtualDesktop($"{screen}x24");
        var game = refusal == "a data folder whose name is too long"
            ? desktop.StartGameIn(Path.Combine(desktop.DataFolder.FullName, new string('v', 300)))
            : desktop.StartCopiedGame(assets => DamageIcon(Path.Combine(assets, "Icons", "money.svg"), refusal));

        // Only waits for the box and leaves it up, since the signal has to arrive while it is
        // shown.
        var (_, x, y, width, height) = desktop.WaitForErrorBox();
        var sides = screen.Split('x').Select(side => int.Parse(side, CultureInfo.InvariantCulture)).ToArray();
        Assert.True(x >= 0 && y >= 0 && x + width <= sides[0] && y + height <= sides[1], $"{width}x{height}+{x}+{y}");

        desktop.Run("kill", $"-TERM {game.Id}");
        Assert.True(game.WaitForExit(VirtualDesktop.Patience), "The game did not end.");
        // The code must be that of the refusal. A quit in good order would give 0, and a process
        // killed outright by the signal 143.
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>Each would hold the start up for ever: the one reading an endless file, the other drawing an endless icon.</summary>
    [Theory]
    [InlineData("a link to an endless device", "assets/Icons/money.svg: is a device, not an ordinary file")]
    [InlineData("an icon that draws without end", "assets/Icons/money.svg: draws more than 5000 shapes")]
    public void An_icon_that_would_never_be_read_or_drawn_stops_the_start_before_play_naming_it(string icon, string reason)
    {
        // The icon is damaged in the assets folder handed to the callback, before the game starts.
        var game = _desktop.StartCopiedGame(assets => DamageIcon(Path.Combine(assets, "Icons", "money.svg"), icon));
        AssertRefuses(game, reason);
        // No "ready" was printed, so the start stopped before play.
        Assert.Equal("", game.StandardOutput.ReadToEnd());
    }

    /// <summary>A folder below <paramref name="within"/> whose path is <paramref name="length"/> long, each of its names allowed.</summary>
    private static string NamedAtLength(string within, int length)
    {
        // Only builds the text and creates nothing. Each round adds a separator and up to 200
        // letters: from 30 to 4085 that is twenty rounds of 201, then a separator and 34 letters.
        var path = within;
        while (path.Length < length)
        {
            path = Path.Combine(path, new string('v', Math.Min(200, length - path.Length - 1)));
        }

        return path;
    }

    private static void DamageIcon(string icon, string damage)
    {
        // A link cannot be created over an existing file, so the real icon goes first.
        File.Delete(icon);
        if (damage == "a link to an endless device")
        {
            File.CreateSymbolicLink(icon, "/dev/zero");
            return;
        }

        // Each group uses the one below it ten times, so p1 draws 10 circles, p2 100 and p11 10 to
        // the power of 11, from a file of little more than a hundred elements.
        var parts = new StringBuilder("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\"><defs><circle id=\"p0\" r=\"4\"/>");
        for (var level = 1; level <= 11; level++)
        {
            // The opening tag is appended before parts.Length is read, so the ten copies land
            // after it, at the end.
            parts.Append(CultureInfo.InvariantCulture, $"<g id=\"p{level}\">").Insert(parts.Length, $"<use href=\"#p{level - 1}\"/>", 10);
            parts.Append("</g>");
        }

        File.WriteAllText(icon, parts.Append("</defs><use href=\"#p11\"/></svg>").ToString());
    }

    /// <summary>
    /// Returns once play has begun, since ReadLine blocks until the game prints a line.
    /// </summary>
    private Process ResumeGameAsPlayer()
    {
        _desktop.StageGame();
        var game = _desktop.StartGameAsPlayer();
        Assert.Equal("ready", game.StandardOutput.ReadLine());
        return game;
    }

    /// <summary>
    /// Expects one refusal: a box if the display can show one, exit code 1 and a single line
    /// containing the reason.
    /// </summary>
    private void AssertRefuses(Process game, string reason, bool showsBox = true)
    {
        if (showsBox)
        {
            // The box has to be closed before the wait below, as the game stays up with it. The
            // limits are two thirds of 1280, which is 853, and half of 800, which is 400.
            var (width, height) = _desktop.DismissErrorBox();
            Assert.InRange(width, 1, 1280 * 2 / 3);
            Assert.InRange(height, 1, 800 / 2);
        }

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(1, game.ExitCode);
        // A broken driver may say its own words first; of the game's there is one line.
        var lines = game.StandardError.ReadToEnd().Trim().Split('\n').Where(line => !line.StartsWith("libGL error:", StringComparison.Ordinal));
        // Assert.Single fails on no line as well as on two, and hands the only one on. The Trim
        // above drops the last line break, which would otherwise count as an empty line.
        Assert.Contains(reason, Assert.Single(lines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Compares the picture before the actions with the one 0.4 seconds after them, a delay that
    /// gives the game time to draw its answer.
    /// </summary>
    private double ChangeDuring(string mouseActions)
    {
        var before = _desktop.Look();
        _desktop.Run("xdotool", mouseActions + " sleep 0.4");
        return VirtualDesktop.Difference(before, _desktop.Look());
    }
}
