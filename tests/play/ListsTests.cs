using Playtest.Scenarios;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Tests.Play;

public sealed class ListsTests : PlayedGame
{
    public static TheoryData<string> Screens => [.. Scenario.All.Select(scenario => scenario.Name)];

    /// <summary>
    /// A blank card in a list reads as a picture that failed to show, or as a place nobody can fill. A cell that draws
    /// nothing and takes no room is not seen at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void No_list_on_a_screen_shows_a_cell_with_nothing_in_it(string name)
    {
        Scenario.All.Single(scenario => scenario.Name == name).PlayIn(Session);
        var blank = Player.Shown<GridLayout>()
            .SelectMany(grid => grid.Object.Children.Where(cell => cell.IsActive))
            .Where(cell => !Says(cell) && (HasArea(cell.Rect) || cell.FindAll<Panel>().Exists(Draws)))
            .Select(cell => $"{cell} in {cell.Parent}")
            .ToList();

        Assert.Empty(blank);
    }

    private static bool Says(SceneObject cell) =>
        cell.FindAll<Text>().Exists(text => text.IsRunning && text.PlainValue.Trim().Length > 0)
            || cell.FindAll<Image>().Exists(image => image.IsRunning);

    private static bool Draws(Panel panel) =>
        panel.IsRunning && (panel.Color.A > 0 || panel.BorderWidth > 0) && HasArea(panel.Rect);

    private static bool HasArea(LayoutRect rect) => rect.ScreenBox.Size is { X: > 0, Y: > 0 };
}
