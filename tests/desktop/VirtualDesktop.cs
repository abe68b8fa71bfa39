using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading;
using Game.Core.Saving;
using Playtest;
using Vesk.Engine.Hosting;

namespace Tests.Desktop;

/// <summary>A virtual screen and a data folder on which to run the real executable.</summary>
internal sealed partial class VirtualDesktop : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "VeskStation");

    private readonly List<Process> _started = [];
    private readonly string _display = "";

    private readonly Process _server;

    /// <param name="screen">Width, height and colour depth, as Xvfb takes them.</param>
    public VirtualDesktop(string screen = "1280x800x24")
    {
        _server = Start("Xvfb", $"-displayfd 1 -noreset -screen 0 {screen}");
        _display = ":" + _server.StandardOutput.ReadLine();
    }

    public DirectoryInfo DataFolder { get; } = Directory.CreateTempSubdirectory("vesk-");

    private DirectoryInfo? Copy { get; set; }

    public string SaveFile => Path.Combine(DataFolder.FullName, LocalSaveLoad.FileName);

    public Process StartGame(params (string Name, string Value)[] environment) =>
        Launch($"--data-dir \"{DataFolder.FullName}\"", environment);

    public Process StartGameIn(string dataFolder) => Launch($"--data-dir \"{dataFolder}\"");

    /// <summary>
    /// Starts the game through the shell, so that its standard streams can be <paramref name="redirected"/>, under a
    /// program that runs it, if <paramref name="under"/> names one.
    /// </summary>
    public Process StartGameRedirected(string redirected, string under = "")
    {
        var script = $"""exec {under} env --default-signal=INT "$0" --data-dir "$1" --say-ready """;
        var quoted = (script + redirected).Replace("\"", "\\\"", StringComparison.Ordinal);
        return Start("sh", $"-c \"{quoted}\" \"{Executable}\" \"{DataFolder.FullName}\"");
    }

    /// <summary>Waits for the box in which the game says why it stopped, presses a key, and tells its size.</summary>
    public (int Width, int Height) DismissErrorBox(string key = "Return")
    {
        var box = WaitForErrorBox();
        Run("xdotool", $"windowfocus --sync {box.Window} key {key}");
        return (box.Width, box.Height);
    }

    /// <summary>Waits for <paramref name="game"/> to end, or to show a box, which is then dismissed.</summary>
    public void DismissErrorBoxUnless(Process game)
    {
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || FindErrorBox() is not null, Patience), "The game neither ended nor showed a box.");
        if (!game.HasExited)
        {
            DismissErrorBox();
        }
    }

    /// <summary>Waits for the box in which the game says why it stopped, and tells where it stands on the screen.</summary>
    public (long Window, int X, int Y, int Width, int Height) WaitForErrorBox()
    {
        Match? box = null;
        Assert.True(SpinWait.SpinUntil(() => (box = FindErrorBox()) is not null, Patience), "No message box was shown.");
        int Read(int group) => int.Parse(box!.Groups[group].Value, CultureInfo.InvariantCulture);
        return (Convert.ToInt64(box!.Groups[1].Value, 16), Read(4), Read(5), Read(2), Read(3));
    }

    /// <summary>The box's window id, size and place, if one is up.</summary>
    private Match? FindErrorBox()
    {
        // Unlike the game's window, the box has no class; and a game's window may have none for a moment after it is made.
        var pattern = new Regex(@"^\s*(0x[0-9a-f]+) ""Vesk Station"": \(\)\s+(\d+)x(\d+)\+(-?\d+)\+(-?\d+)", RegexOptions.Multiline);
        return pattern.Matches(WindowTree()).FirstOrDefault(IsDialog);

        bool IsDialog(Match window) => TryRun("xprop", $"-id {window.Groups[1].Value} _NET_WM_WINDOW_TYPE") is (var type, null)
            && Encoding.ASCII.GetString(type).Contains("_NET_WM_WINDOW_TYPE_DIALOG", StringComparison.Ordinal);
    }

    /// <summary>Starts a new game that writes "ready" once it can be played, and waits only until it has a window.</summary>
    public (Process Game, string Window) StartGameWithWindow()
    {
        var game = Launch($"--data-dir \"{DataFolder.FullName}\" --say-ready");
        var window = "";
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || (window = FindWindow(game)).Length > 0, Patience), "No window opened.");
        return (game, window);
    }

    /// <summary>Starts a game that is past its tutorial, and waits until it can be played.</summary>
    public Process ResumeGame()
    {
        StageGame();
        var game = Launch($"--data-dir \"{DataFolder.FullName}\" --say-ready");
        Assert.Equal("ready", game.StandardOutput.ReadLine());
        return game;
    }

    /// <summary>Saves a game that is past its tutorial, for the next start to resume.</summary>
    public void StageGame()
    {
        using var host = new HeadlessHost { DataFolder = DataFolder.FullName, Clock = { Now = DateTimeOffset.Now.AddHours(1) } };

        // Saved in the future, so that however slow the start, no offline earnings cover the station.
        StagedGames.Write(host, StagedGames.Record(host, Stage.New, StagedGames.SkipTutorial));
    }

    /// <summary>Starts the game, saying when it is ready, without root's power to pass over file permissions.</summary>
    public Process StartGameAsPlayer()
    {
        const string Script = "exec env --default-signal=INT \\\"$0\\\" --data-dir \\\"$1\\\" --say-ready";
        return Start(
            "capsh",
            $"--drop=cap_dac_override,cap_dac_read_search,cap_fowner -- -c \"{Script}\" \"{Executable}\" \"{DataFolder.FullName}\"");
    }

    /// <summary>
    /// Starts a new game, which says "ready" once it can be played, from a copy of the game whose files
    /// <paramref name="damage"/> has changed in the assets folder that it is given. The rest of the copy is links.
    /// </summary>
    public Process StartCopiedGame(Action<string> damage)
    {
        Copy = Directory.CreateTempSubdirectory("vesk-game-");
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            var copied = Path.Combine(Copy.FullName, entry.Name);
            // The runtime finds the game's files beside its own, which a link would lead back to the original.
            _ = entry.Name == "assets" || entry.Name.StartsWith("VeskStation", StringComparison.Ordinal)
                ? Run("cp", $"-r \"{entry.FullName}\" \"{copied}\"")
                : Run("ln", $"-s \"{entry.FullName}\" \"{copied}\"");
        }

        damage(Path.Combine(Copy.FullName, "assets"));
        return Start("env", $"--default-signal=INT \"{Copy.FullName}/VeskStation\" --data-dir \"{DataFolder.FullName}\" --say-ready");
    }

    /// <summary>Starts the game and waits until it has drawn something.</summary>
    public Process StartGameAndWait()
    {
        var empty = Look();
        var game = StartGame();
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || Difference(empty, Look()) > 0.2, Patience), "Nothing was drawn.");
        Assert.False(game.HasExited, game.HasExited ? game.StandardError.ReadToEnd() : null);
        return game;
    }

    /// <summary>Ends the display server, as when the player's desktop session breaks off.</summary>
    public void EndDisplay()
    {
        _server.Kill();
        _server.WaitForExit();
    }

    /// <summary>Closes the window of <paramref name="game"/> as its close button would.</summary>
    public void CloseWindow(Process game)
    {
        var window = Encoding.ASCII.GetString(Run("xdotool", $"search --pid {game.Id}")).Trim();
        WindowManager.AskToClose(_display, ulong.Parse(window, CultureInfo.InvariantCulture));
    }

    /// <summary>The name and digest of every file in the data folder but the lock, which none but its holder may open.</summary>
    public (string Name, string Digest)[] ReadFiles() =>
    [
        .. DataFolder.GetFiles().Where(file => file.Name != "running.lock").OrderBy(file => file.Name, StringComparer.Ordinal)
            .Select(file => (file.Name, Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))))),
    ];

    /// <summary>The window of <paramref name="game"/> once it is shown, which is as soon as a player can touch it.</summary>
    public string FindWindow(Process game)
    {
        var search = Start("xdotool", $"search --onlyvisible --pid {game.Id}");
        var found = search.StandardOutput.ReadToEnd().Trim();
        search.WaitForExit();
        return search.ExitCode == 0 ? found.Split('\n')[0] : "";
    }

    /// <summary>The share of two pictures' bytes that differ.</summary>
    public static double Difference(byte[] first, byte[] second) =>
        first.Zip(second).Count(pair => pair.First != pair.Second) / (double)first.Length;

    public byte[] Look() => Run("xwd", "-root -silent");

    public byte[] Run(string program, string arguments)
    {
        var (output, error) = TryRun(program, arguments);
        Assert.True(error is null, $"{program}: {error}");
        return output;
    }

    /// <summary>What the program wrote, and what it said on failing, or nothing when it did not fail.</summary>
    private (byte[] Output, string? Error) TryRun(string program, string arguments)
    {
        var process = Start(program, arguments);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();

        // Let go of its pipes at once: a test that polls would otherwise run out of file descriptors before its patience.
        _started.Remove(process);
        using (process)
        {
            return (output.ToArray(), process.ExitCode == 0 ? null : process.StandardError.ReadToEnd());
        }
    }

    /// <summary>
    /// The screen's windows, or nothing for now when one of them went away while they were listed, as a game's window
    /// does when its start is refused.
    /// </summary>
    private string WindowTree() => TryRun("xwininfo", "-root -tree") is (var tree, null) ? Encoding.UTF8.GetString(tree) : "";

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        DataFolder.Delete(recursive: true);
        Copy?.Delete(recursive: true);
    }

    // A test run started in the background of a script ignores interrupts, and would hand that on to the game.
    private Process Launch(string arguments, params (string Name, string Value)[] environment) =>
        Start("env", $"--default-signal=INT \"{Executable}\" {arguments}", environment);

    private Process Start(string program, string arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        Array.ForEach(environment, setting => start.Environment[setting.Name] = setting.Value);
        KeepFilesFromChildren();
        _started.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
        return _started[^1];
    }

    /// <summary>
    /// Lets what is started have only its three standard files, as from a player's shell. The test host holds some
    /// files that it would hand on, and the game would then have fewer to itself than a limit on them says.
    /// </summary>
    private static void KeepFilesFromChildren()
    {
        const int SetFlags = 2, CloseOnStart = 1;
        foreach (var entry in new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos())
        {
            if (int.TryParse(entry.Name, CultureInfo.InvariantCulture, out var file) && file > 2)
            {
                _ = Fcntl(file, SetFlags, CloseOnStart);
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl")]
    private static partial int Fcntl(int file, int command, int argument);
}
