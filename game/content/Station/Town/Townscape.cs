using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;

namespace Game.Content.Station.Town;

/// <summary>The town around the station.</summary>
internal static class Townscape
{
    public static void Build(SceneObject root)
    {
        var block = StationPlan.Block;
        root.AddScenery(Mesh.Build(m => m.Floor(Pavement, (block.Size.X, block.Size.Y))), (block.Center.X, -0.01f, block.Center.Y));
        root.AddFixtures(StreetFurniture.Stairs, StationPlan.Doorways.Subway);
    }
}
