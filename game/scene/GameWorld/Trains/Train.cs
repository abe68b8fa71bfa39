using Game.Interaction.Common;
using Game.Vehicles;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.Motion;

namespace Game.GameWorld.Trains;

/// <summary>A pooled locomotive and the carriages coupled to it.</summary>
public sealed class Train(int id, SplineMover mover, Transform body, Transform parentCarriages) : Component, ISplineMovable
{
    /// <summary>In the train's own units; its template's scale makes metres of them.</summary>
    public const float CarriageLength = 40;

    private readonly List<Carriage> _carriages = [];

    public event Action<ISplineMovable>? MoveEnded;

    /// <summary>All trains share their carriages, so this is the moment to give one this train's livery.</summary>
    public event Action<Carriage>? CarriageAdded;

    public int Id => id;

    public SplineMover Mover => mover;

    public IReadOnlyList<Carriage> Carriages => _carriages;

    public void AddCarriage(Carriage carriage)
    {
        carriage.Object.SetParent(parentCarriages.Object);
        carriage.Transform.LocalPosition = new Vector3(0, 0, CarriageLength * (_carriages.Count + 0.5f));
        carriage.Transform.LocalRotation = Quaternion.Identity;
        _carriages.Add(carriage);
        CarriageAdded?.Invoke(carriage);
    }

    /// <summary>Moves the body ahead by half the carriages' length, which keeps a train of any length centred.</summary>
    public void RecalculateLocomotiveSize() => body.SetLocalZ(CarriageLength / 2 * _carriages.Count);

    public void Move(MovementData data) => mover.Move(data.Path, data.Speed, data.EasyType, data.IsBackwards);

    public void AddVisitor(Visitor visitor, bool isLeftPlaces) => GetNearesCarriage(visitor).AddVisitor(visitor, isLeftPlaces);

    public Carriage GetNearesCarriage(Visitor visitor) => HandOver.Nearest(_carriages, visitor);

    /// <summary>Closes the doors.</summary>
    public void Send() => _carriages.ForEach(carriage => carriage.ClearLoadPlaces());

    /// <summary>Gives the train and its carriages back to the pool.</summary>
    public void Destroy()
    {
        _carriages.ForEach(carriage => carriage.Destroy());
        _carriages.Clear();
        App.Pool.Return(Object);
    }

    protected override void OnCreated() => mover.MoveEnded += () => MoveEnded?.Invoke(this);
}
