/*
 * Prints the benchmark sections named in the arguments, or the whole table when there are none,
 * each as a title followed by the figures its measure writes. The names are checked before
 * anything is measured, and the chosen measures then run one after another in the table's order,
 * whatever the order of the arguments.
 */
namespace Playtest.Bench;

/// <summary>Measures the game and prints each figure beside its target. Other work on the machine spoils the timings.</summary>
internal static class Benchmark
{
    private const string LoadFile = "/proc/loadavg";

    private static readonly (string Name, string Title, Action Measure)[] Sections =
    [
        ("crowd", "Agents walking among 500 obstacles, headless", CrowdBench.Measure),
        ("station", "The full station, headless at 60 steps a second", StationBench.Measure),
        ("drawing", "Frames at 1280x800, as the window draws them on this machine", DrawingBench.Measure),
        ("windows", "The frame in which a window first opens, against an ordinary one", WindowBench.Measure),
        ("hand", "Where the tutorial's hand stands, at each step of it", HandBench.Measure),
        ("start", "The real executable on a full station", StartBench.Measure),
    ];

    public static bool Run(string[] arguments)
    {
        var chosen = Array.FindAll(Sections, section => arguments is [] || arguments.Contains(section.Name));
        // A name that matches no section leaves fewer sections than arguments, and so does a
        // repeated one: "crowd crowd" finds one section for two arguments.
        if (arguments.Length > 0 && chosen.Length != arguments.Length)
        {
            return false;
        }

        foreach (var (_, title, measure) in chosen)
        {
            Console.WriteLine(File.Exists(LoadFile) ? $"{title} (load {File.ReadAllText(LoadFile).Split(' ')[0]})" : title);
            measure();
        }

        return true;
    }
}
