using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>
/// A model with everything that goes with it, all measured from its own origin: where it blocks the floor, where
/// visitors sit, look and queue, and who works there. Placing it places them all, so they cannot drift apart.
/// </summary>
public sealed class Furniture(Action<MeshBuilder> shapes)
{
    public const float SeatHeight = Figure.SeatHeight;

    /// <summary>Lines run towards the camera, which would show people closer than this inside one another.</summary>
    private const float QueueStep = 1.2f;

    public Mesh Mesh { get; } = Mesh.Build(shapes);

    /// <summary>What visitors walk around: the whole footprint unless told otherwise.</summary>
    public IReadOnlyList<Box2> Obstacles
    {
        get => field ?? [new Box2(new(Mesh.Bounds.Min.X, Mesh.Bounds.Min.Z), new(Mesh.Bounds.Max.X, Mesh.Bounds.Max.Z))];
        init;
    }

    /// <summary>On a counter, the one seat is the head of its queue.</summary>
    public IReadOnlyList<Seat> Seats { get; init; } = [];

    /// <summary>Where visitors stand to look at it or use it.</summary>
    public IReadOnlyList<Spot> Views { get; init; } = [];

    /// <summary>A counter's standing places, the head first.</summary>
    public IReadOnlyList<Spot> Queue { get; init; } = [];

    /// <summary>Where a served visitor steps before going on, such as through a gate.</summary>
    public Spot? WayOut { get; init; }

    public IReadOnlyList<(PersonModel Look, Spot At)> Staff { get; init; } = [];

    public Rotor? Rotor { get; init; }

    /// <summary>Adds whatever else moves, such as steam, below the placed piece.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>The model for an icon, with its rotor standing still.</summary>
    public Mesh Portrait => Rotor is { } rotor ? Mesh.Build(m => m.Add(Mesh).Add(rotor.Mesh, rotor.At)) : Mesh;

    /// <summary>Places in single file behind <paramref name="head"/>.</summary>
    public static Spot[] Line(Spot head, int length) => [.. Enumerable.Range(0, length).Select(i => head.Step(-i * QueueStep))];

    public static Box2 Block(float width, float depth, float x = 0, float z = 0) => Box2.Around(new(x, z), new(width, depth));
}
