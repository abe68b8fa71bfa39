/*
 * Turns one rectangle of town into a kerbed lawn and puts a single kind of use on it. The
 * constructor lays the ground, and Fill, called once afterwards, picks houses, a field or a wood;
 * a second call would stack another use on the first. Positions are relative to Root at the
 * block's centre, and Y of a Box2 or Vector2 means Z in the scene. The draws come from the
 * RandomSource passed in, so adding or reordering one changes what later draws give.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using static Game.Content.Models.Palette;
using static Game.Content.Station.Town.TownPlan;

namespace Game.Content.Station.Town;

/// <summary>Lays and fills one block: shops on the main road, houses in gardens, and country farther out.</summary>
internal sealed class BlockBuilder
{
    private const int GardensInARow = 3;
    /// <summary>
    /// Distance in metres from the plan's origin to a block's centre. A centre at (100, 80) is 128
    /// away and counts as country; one at (100, 70) is 122 away and gets houses.
    /// </summary>
    private const float CountryFrom = 125;

    /// <summary>In the block that looks across at the platforms, which has shops too.</summary>
    private static readonly Vector2 BeyondTheTracks = new(0, -100);

    private static readonly Color[] Crops = [Color.Hex(0xE8C960), Color.Hex(0x6FB653), Color.Hex(0xB79BE0)];

    private readonly Box2 _block;
    private readonly Vector2 _inside;
    private readonly RandomSource _random;

    public BlockBuilder(SceneObject town, Box2 block, RandomSource random)
    {
        (_block, _inside, _random) = (block, block.Size - new Vector2(2 * PavementWidth), random);
        Root = town.AddAt((block.Center.X, block.Center.Y));
        Root.AddScenery(Roads.Kerbed(block.Size));
        Root.Cover(Box2.Around(Vector2.Zero, _inside), Grass, Lawn);
    }

    /// <summary>Stands in the middle of the block.</summary>
    public SceneObject Root { get; }

    public void Fill()
    {
        // Repeated entries are weights: of five, one is a field, two are woods and two are houses.
        Action[] uses = _block.Center.Length() > CountryFrom ? [AddField, AddWood, AddWood, AddHouses, AddHouses] : [AddHouses];
        _random.AnyOf(uses)();
    }

    private void AddHouses()
    {
        AddGardens(Facing.North);
        // This compares floats exactly, so a block on the main road must take its south edge from
        // the same value as StationPlan.Block, 48.
        if (_block.Max.Y == StationPlan.Block.Max.Y || _block.Contains(BeyondTheTracks))
        {
            AddTerrace();
        }
        else
        {
            AddGardens(Facing.South);
        }
    }

    private void AddGardens(float facing)
    {
        var width = _inside.X / GardensInARow;
        for (var i = 0; i < GardensInARow; i++)
        {
            // The offset i - 1 gives -1, 0 and 1, which is centred for three gardens alone. Change
            // GardensInARow and this must change too.
            Gardens.Add(Root, new Spot(0, 0, facing).Step(_inside.Y / 2, left: (i - 1) * width), _random);
        }
    }

    private void AddTerrace()
    {
        // The cast drops a partial house: 40 metres hold 5, centred from -14.8 to 14.8. Starting
        // at a random design and wrapping round gives neighbours different ones.
        var (count, first) = ((int)(_inside.X / Houses.TerraceWidth), _random.Range(0, Houses.Terraced.Count));
        Root.Cover(Furniture.Block(_inside.X, 11, z: (_inside.Y / 2) - 5.5f), Pavement, TownPlan.Path);
        for (var i = 0; i < count; i++)
        {
            var x = (i - ((count - 1) / 2f)) * Houses.TerraceWidth;
            Root.AddScenery(Houses.Terraced[(first + i) % Houses.Terraced.Count], (x, Kerb, (_inside.Y / 2) - 5.5f));
        }
    }

    private void AddField()
    {
        const int Furrows = 11;
        var crop = _random.AnyOf(Crops);
        Root.AddScenery(Mesh.Build(m => m
            .Floor(Soil.Lighter(0.25f), (_inside.X - 3, _inside.Y - 3), (0, TownPlan.Path, 0))
            .Row(Furrows, (0, 0, (_inside.Y - 4) / Furrows), row => row.Roof(crop, (_inside.X - 4.5f, 0.7f, 1.8f)))));
    }

    private void AddWood()
    {
        const int Columns = 5, Rows = 4;
        for (var i = 0; i < Columns * Rows; i++)
        {
            // One tree per cell, kept 0.2 of a cell from its borders so that neighbours stay
            // apart. For i = 7 the cell is column 2, row 1; with both draws at 0.5 the tree stands
            // at x 0 and an eighth of the depth north of the centre.
            var cell = new Vector2((i % Columns) + _random.Range(0.2f, 0.8f), (i / Columns) + _random.Range(0.2f, 0.8f));
            var at = ((cell / new Vector2(Columns, Rows)) - new Vector2(0.5f)) * _inside;
            Root.Plant(_random, at.X, at.Y);
        }
    }
}
