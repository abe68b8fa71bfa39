/*
 * Turns command-line arguments into picture files by running the game without a window and letting
 * Screenshots draw it. A command returns false before it creates anything when its arguments do
 * not fit, and the caller then prints the usage. Look and Shots play a session first; People and
 * Trains only pair names with meshes and leave the rest to ContactSheet.
 */
using Game.Content.Models.People;
using Game.Content.Models.Trains;
using Game.Content.Scenes;
using Playtest.Scenarios;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;

namespace Playtest;

/// <summary>The commands that write pictures.</summary>
internal static class Pictures
{
    public static bool Look(string[] arguments)
    {
        // Text that is no number becomes 0, so the check below refuses it together with zero and
        // negative values: "a.png 5 x 600" gives [5, 0, 600].
        var numbers = arguments.Skip(1).Select(text => int.TryParse(text, out var number) ? number : 0).ToList();
        if (arguments.Length is not (1 or 2 or 4) || numbers.Exists(number => number <= 0))
        {
            return false;
        }

        using var screenshots = new Screenshots();
        using var host = new HeadlessHost { TextMeasurer = screenshots.Fonts };
        host.Start(GameScenes.All);
        host.Run(numbers is [var seconds, ..] ? seconds : 10);
        // Size counts only as a pair: "a.png 30 900 600" runs 30 seconds and draws 900 by 600,
        // while "a.png 30" keeps 1280 by 800.
        var (width, height) = numbers is [_, var x, var y] ? (x, y) : (1280, 800);
        screenshots.Save(host, arguments[0], width, height);
        return true;
    }

    public static bool Shots(string[] arguments)
    {
        var prefix = arguments.ElementAtOrDefault(1) ?? "";
        // An empty prefix matches every scenario.
        var chosen = Scenario.All.Where(scenario => scenario.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (arguments.Length is not (1 or 2 or 3) || chosen.Count == 0)
        {
            return false;
        }

        using var screenshots = new Screenshots();
        foreach (var scenario in chosen)
        {
            var host = new HeadlessHost { TextMeasurer = screenshots.Fonts, Language = arguments.ElementAtOrDefault(2) ?? "en" };
            using var game = new GameSession { Host = host };
            scenario.PlayIn(game);
            // The session is played once and saved at each size. Only the width enters the file
            // name, so screens of equal width would overwrite each other.
            foreach (var (width, height) in Scenario.Screens)
            {
                screenshots.Save(game.Host, Path.Combine(arguments[0], $"{scenario.Name}-{width}.png"), width, height);
            }
        }

        return true;
    }

    public static bool People(string[] arguments) =>
        ContactSheet(arguments, Looks.Visitors.Concat(Looks.Staff).Select((look, i) => ($"{i}", look.Mesh)));

    public static bool Trains(string[] arguments) => ContactSheet(arguments, TrainModels.Ids.Select(id => (
        $"{id}",
        Mesh.Build(m =>
            m.Add(TrainModels.Of(id).Locomotive).Add(TrainModels.Of(id).Carriage, (0, 0, -TrainModels.VehiclePitch))))));

    private static bool ContactSheet(string[] arguments, IEnumerable<(string Name, Mesh Mesh)> models)
    {
        if (arguments is not [var file])
        {
            return false;
        }

        using var screenshots = new Screenshots();
        screenshots.SaveContactSheet([.. models], file);
        return true;
    }
}
