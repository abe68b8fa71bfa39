/*
 * Shows the technology points in a small chip. Build only assembles it and registers it with the
 * start-up; the currency is first read in Init, so building the chip needs no GameCurrency
 * instance.
 */
using Game.Content.Scenes;
using Game.Core.World;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Display;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Research;

/// <summary>The player's technology points, for the windows that spend them.</summary>
internal sealed class PointsChip(DoubleValueDisplay display) : Component, IInitiation
{
    public static PointsChip Build(StartUp startUp)
    {
        var points = Format(style: TextStyle.Strong.White);
        var display = points.Object.Add(new DoubleValueDisplay(points));
        return startUp.AtOnce(Chip(Icons.Technology, points).AtLeast(width: 96).Object.Add(new PointsChip(display)));
    }

    public void Init() => display.Init(GameCurrency.Instance.TechnologyPoints);
}
