/*
 * Maps train ids to finished pairs of meshes. The table pairs a locomotive builder with a livery,
 * and the helper named in each entry decides which carriage goes with it before Build runs both
 * builders with the same paint. The meshes are made once, when the static table is initialised, so
 * looking up a train afterwards builds nothing.
 */
using Vesk.Engine.Graphics;

namespace Game.Content.Models.Trains;

/// <summary>The look of every train, by its id. A vehicle is centred on its origin, faces +Z and stands on the rails.</summary>
public static class TrainModels
{
    /// <summary>From the middle of one vehicle to the middle of the next, in metres.</summary>
    public const float VehiclePitch = 6.4f;

    /// <summary>
    /// The three colours are body, stripe and roof, in that order. Paint goes in while a mesh is
    /// built, so trains 4 and 6 share a shape but not a mesh. An exception in any builder stops the
    /// whole table from initialising.
    /// </summary>
    private static readonly Dictionary<int, TrainModel> ById = new()
    {
        [1] = Steam(SteamEngines.SideTank, new(0x3DA35D, 0xEF5350, 0xFFF3DC)),
        [2] = Steam(SteamEngines.WoodBurner, new(0xB9703F, 0xFFC233, 0x2F5D62)),
        [3] = Classic(Workhorses.Shunter, new(0xFFC233, 0x333B4D, 0x59627A)),
        [4] = Classic(Workhorses.Railcar, new(0xE5484D, 0xFFF3DC, 0x8C6A55)),
        [5] = Classic(Workhorses.Bulldog, new(0x66758F, 0xFF9F1C, 0xC9D3E3)),
        [6] = Classic(Workhorses.Railcar, new(0x8CC152, 0xFFE066, 0xFFF9EE)),
        [7] = Classic(Workhorses.Electric, new(0x2F7FE0, 0xFFE066, 0xE4EAF3)),
        [8] = Classic(Workhorses.CentreCab, new(0x8A5A3B, 0xF6EAD7, 0xAEB4BF)),
        [9] = Classic(Workhorses.Electric, new(0xFF8A3D, 0x2F5D62, 0xFFF9EE)),
        [10] = Classic(Workhorses.Bulldog, new(0x2B3A78, 0xFFC233, 0x8792A6)),
        [11] = Steam(SteamEngines.Express, new(0xA82343, 0xFFC233, 0x454C5E)),
        [12] = Fast(Streamliners.Bullet, new(0xC9D3E3, 0xE5484D, 0xA3AEC2)),
        [13] = Fast(Streamliners.Beak, new(0x19A7C4, 0xFF9F1C, 0x1679B0)),
        [14] = Fast(Streamliners.Wedge, new(0xFFFFFF, 0x2F7FE0, 0xE4EAF3)),
        [15] = Fast(Streamliners.Bullet, new(0xFFC233, 0xA82343, 0xFFF3DC)),
        [16] = Floating(Streamliners.Maglev(fins: 1), new(0x7B52D6, 0x4DF0B5, 0xB79BF5)),
        [17] = Floating(Streamliners.Maglev(fins: 2), new(0xE9ECFA, 0x35C2E8, 0xAEB7E8)),
        [18] = Floating(Streamliners.Maglev(fins: 3), new(0x2A2F45, 0xFFC233, 0xFF5C9E)),
    };

    /// <summary>
    /// The ids accepted by Of, taken from the same table so that the two cannot disagree.
    /// </summary>
    public static IEnumerable<int> Ids => ById.Keys;

    /// <summary>
    /// An unknown id throws instead of giving a null or substitute model.
    /// </summary>
    public static TrainModel Of(int trainId) =>
        ById.TryGetValue(trainId, out var model) ? model : throw new ArgumentException($"Train {trainId} has no model.");

    /// <summary>
    /// Takes the ordinary carriage from Classic and then fills in the chimney, which stays null for
    /// the other kinds.
    /// </summary>
    private static TrainModel Steam(Action<MeshBuilder, Livery> engine, Livery paint) =>
        Classic(engine, paint) with { Chimney = SteamEngines.ChimneyTop };

    private static TrainModel Classic(Action<MeshBuilder, Livery> engine, Livery paint) =>
        Build(engine, Workhorses.Carriage, paint);

    private static TrainModel Fast(Action<MeshBuilder, Livery> engine, Livery paint) =>
        Build(engine, Streamliners.Carriage, paint);

    private static TrainModel Floating(Action<MeshBuilder, Livery> engine, Livery paint) =>
        Build(engine, Streamliners.FloatingCarriage, paint);

    /// <summary>
    /// Both delegates run immediately and receive one livery, which is what keeps locomotive and
    /// carriage matched.
    /// </summary>
    private static TrainModel Build(Action<MeshBuilder, Livery> engine, Action<MeshBuilder, Livery> carriage, Livery paint) =>
        new(Mesh.Build(m => engine(m, paint)), Mesh.Build(m => carriage(m, paint)));
}

/// <summary>A locomotive and the carriage in its livery. A steam engine also says where its smoke comes out.</summary>
public sealed record TrainModel(Mesh Locomotive, Mesh Carriage, Vector3? Chimney = null);
