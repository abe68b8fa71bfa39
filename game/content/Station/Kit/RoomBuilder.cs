using Game.Core.World.Improved;
using Game.GameWorld.Fillable;
using Game.GameWorld.Rooms;
using Game.GameWorld.Service;
using Game.Improved;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;
using Vesk.Tools.Extensions;

namespace Game.Content.Station;

/// <summary>Furnishes one room. Spots are measured from the middle of its lot.</summary>
internal sealed class RoomBuilder
{
    private const int ItemView = 11;

    /// <summary>Anything taller is seen beyond its room's floor, so it needs a tap target of its own.</summary>
    private const float Towering = 3.5f;

    private readonly SceneObject _markers;
    private readonly SceneObject _light;
    private readonly SelectableBehaviour _selectable = new();
    private readonly List<BuiltItem> _items = [];
    private readonly List<ServicePlace> _counters = [];
    private readonly List<InteractionPlace> _places = [];
    private readonly List<FillableEntity> _fillables = [];
    private (Furniture Furniture, Spot At)? _emblem;
    private (Color Light, Color Dark) _tiles;

    public RoomBuilder(SceneObject station, SceneObject markers, int id, Box2 lot)
    {
        (_markers, Id, Area) = (markers, id, Box2.Around(Vector2.Zero, lot.Size));
        Root = station.AddAt((lot.Center.X, lot.Center.Y));
        Furnished = Root.AddChild("Furnished");
        _light = LotGlow.AddLight(Root, Area);
    }

    public int Id { get; }

    public Box2 Area { get; }

    /// <summary>Always active: whatever visitors and the game's state are bound to.</summary>
    public SceneObject Root { get; }

    /// <summary>Shown once the room is built.</summary>
    public SceneObject Furnished { get; }

    /// <summary>In a queue or a waiting room, visitors keep their seat until they are called, and only seats take them.</summary>
    public bool HoldsVisitors { get; set; }

    public void Floor(Color light, Color dark, (float X, float Z) tile)
    {
        _tiles = (light, dark);
        Furnished.AddScenery(Floors.Tiled(Area.Size, tile, light, dark));
    }

    public void Walls(WallStyle style, params IReadOnlyList<Door> doors) => Furnished.AddWalls(Area, style, doors);

    /// <summary>Something that comes with the room.</summary>
    public void Fixture(Furniture furniture, params IReadOnlyList<Spot> spots) =>
        Furnishing.AddFixtures(Furnished, furniture, spots);

    /// <summary>Potted plants, each turned its own way so that they look less alike, and alike in every game.</summary>
    /// <remarks>Only the look is turned: where a plant blocks the floor stays as it was.</remarks>
    public void Plants(params IReadOnlyList<Spot> spots)
    {
        var (plants, random) = (Furnished.AddChild("Plants"), new RandomSource(Id));
        Furnishing.AddFixtures(plants, Props.PottedPlant, spots);
        foreach (var plant in plants.Children)
        {
            plant.Add(new RandomRotation(random: random)).Initialize();
        }
    }

    /// <summary>The landmark that stands for the room's own improvement.</summary>
    public void Emblem(Furniture furniture, Spot at) => _emblem = (furniture, at);

    public void Counter(int id, Furniture furniture, Spot at)
    {
        var counter = VisitorPoints.AddCounter(Root.AddAt(at), id, furniture);
        _counters.Add(counter);
        StationEffects.AddServiceSigns(AddItem(counter, furniture, [at]).AddAt(at), counter, furniture);
    }

    /// <summary>One item, which may be several pieces of the same furniture.</summary>
    public void Content(int id, Furniture furniture, params IReadOnlyList<Spot> spots) => AddContent(id, furniture, spots);

    public void RubbishBin(int id, Spot at) => AddFillable(id, Props.RubbishBin, at, (key, place) => new RubbishBin(key, place));

    public void VendingMachine(int id, Spot at) =>
        AddFillable(id, Props.VendingMachine, at, (key, place) => new VendingMachine(key, place));

    /// <summary>Where visitors walk before the room tells them where to go next.</summary>
    public GatheringPlace Gathering(Spot at, float radius = 1.4f) => Root.Put(at, new CircleGatheringPlace(radius));

    /// <summary>The counters added so far. Without a place to gather at, visitors go straight to a queue.</summary>
    public ServiceGroup Counters(GatheringPlace? gathering = null) =>
        Root.Add(new ServiceGroup(gathering ?? Root.Add(new EmptyGatheringPlace()), _counters));

    /// <summary>The content added so far, of which one visitor uses up to <paramref name="mostVisited"/> items.</summary>
    public RoomContent Places(int mostVisited = 1) =>
        Root.Add(new StandartRoomContent(_places) { CountPlacesToVisit = (1, mostVisited) });

    /// <summary>The content added so far, in a room that nobody visits.</summary>
    public RoomContent Machinery() => Root.Add(new EmptyRoomContent(_places));

    public BuiltRoom Finish(Room room)
    {
        var (emblem, at) = _emblem ?? throw new InvalidOperationException($"Room {Id} has no emblem.");
        Root.Add(room);
        AddItem(room.Improvement, emblem, [at], wholeRoom: true);
        var picture = new ModelPicture(Diorama());
        Root.Add(new Confetti(room, _items));

        // Flat, so that a bin or a counter on it is always nearer to the camera.
        Root.Put(default, _selectable).Object.Add(new BoxCollider((Area.Size.X + 1, 0.1f, Area.Size.Y + 1)));
        _selectable.Object.Add(new LotGlow(_light));
        BuildingSite.Add(Root, _markers, room, Area.Size, _tiles, Furnished);
        return new BuiltRoom(room, _items, _fillables, _selectable, picture);
    }

    private (InteractionPlace Place, SceneObject Look) AddContent(int id, Furniture furniture, IReadOnlyList<Spot> spots)
    {
        var place = VisitorPoints.AddPlace(Root, id, furniture, spots, HoldsVisitors);
        _places.Add(place);
        return (place, AddItem(place, furniture, spots));
    }

    private void AddFillable(int id, Furniture furniture, Spot at, Func<int, InteractionPlace, FillableEntity> create)
    {
        var (place, look) = AddContent(id, furniture, [at]);

        // Saved fill levels are keyed across the whole station.
        var fillable = Root.Add(create((Id * 100) + id, place));
        _fillables.Add(fillable);
        StationEffects.AddFillableSigns(look.AddAt(at), fillable, furniture);
    }

    /// <summary>Returns the object that shows the item while it is bought or selected.</summary>
    private SceneObject AddItem(
        ImprovedStateIncludable owner, Furniture furniture, IReadOnlyList<Spot> spots, bool wholeRoom = false)
    {
        var focus = wholeRoom
            ? Root.AddFocus(default, size: (int)(Area.Size.Length() * 1.1f))
            : Root.AddFocus((spots.Average(spot => spot.X), spots.Average(spot => spot.Z)), ItemView);
        var selector = Root.Add(new ImprovedPlaceSelector(owner, focus));
        var top = spots[0].Position + (Vector3.UnitY * Math.Min(furniture.Mesh.Bounds.Max.Y, 2));
        _items.Insert(wholeRoom ? 0 : _items.Count, new BuiltItem(selector, new ModelPicture(furniture.Portrait), top));
        var look = Furnishing.AddItem(Furnished, selector, furniture, spots);
        MarkPlaces(look, furniture, spots);
        foreach (var spot in furniture.Mesh.Bounds.Size.Y > Towering ? spots : [])
        {
            var target = look.AddAt(spot, new BoxCollider(furniture.Mesh.Bounds), new LotGlow(_light));
            target.Add(new SelectableBehaviour()).Selected += _selectable.Select;
        }

        return look;
    }

    private void MarkPlaces(SceneObject look, Furniture furniture, IReadOnlyList<Spot> spots)
    {
        var (marks, mark) = (Furnished.AddChild("Vacant"), VacantMark.Paint(furniture.Mesh.Bounds, _tiles.Dark));
        foreach (var spot in spots)
        {
            marks.AddScenery(mark, spot.Position, spot.Yaw);
        }

        look.Add(new VacantMark(marks));
    }

    private Mesh Diorama() => Mesh.Build(m =>
    {
        foreach (var piece in Furnished.FindAll<MeshRenderer>(includeInactive: true).Where(piece => piece.IsStatic))
        {
            var forward = piece.Transform.Forward;
            m.Add(piece.Mesh, Root.Transform.ToLocal(piece.Transform.Position),
                float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)));
        }
    });
}
