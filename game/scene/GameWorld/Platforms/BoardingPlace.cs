using Game.Core.World.Platforms;
using Game.GameWorld.Trains;
using Game.Interaction.Gathering;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.GameWorld.Platforms;

/// <summary>Where one departure's passengers sit or stand until they board.</summary>
/// <param name="teleportPlaceGroup">A passage that they cross first.</param>
public sealed class BoardingPlace(
    ActiveTrain activeTrain,
    IndependentRestPlaceGroup restPlaceGroup,
    WaitPlace waitPlace,
    TeleportPlaceGroup? teleportPlaceGroup = null) : Component
{
    /// <summary>Passengers with neither a seat nor a standing spot, who wait wherever they are.</summary>
    private readonly List<Visitor> _unplaced = [];
    private TrainPlatformState? _platformState;

    /// <summary>Whether passengers use the carriages' left doors.</summary>
    public bool IsLeftPlaces { get; init; } = true;

    /// <summary>The passengers of the current departure, kept in the platform's state to be saved.</summary>
    public int VisitorCount
    {
        get => this.Bound(_platformState).VisitorCount;
        set => this.Bound(_platformState).VisitorCount = value;
    }

    public void Init(TrainPlatformState state)
    {
        _platformState = state;
        teleportPlaceGroup?.VisitorLeft += Place;
        restPlaceGroup.VisitorLeft += _unplaced.Add;
    }

    public void SetVisitorCount(int count) => VisitorCount = count;

    public void ClearBoarding() => VisitorCount = 0;

    public void AddVisitor(Visitor visitor)
    {
        VisitorCount++;
        if (teleportPlaceGroup is null)
        {
            Place(visitor);
        }
        else
        {
            teleportPlaceGroup.AddVisitor(visitor);
        }
    }

    public void SendForBoarding()
    {
        var train = activeTrain.CurrentTrain ?? throw new InvalidOperationException("There is no train to board.");
        teleportPlaceGroup?.MoveVisitorsToExitPoint();
        foreach (var standing in waitPlace.GetVisitors().Concat(_unplaced))
        {
            train.AddVisitor(standing, IsLeftPlaces);
        }

        _unplaced.Clear();
        while (restPlaceGroup.TryGetVisitor(out var seated))
        {
            train.AddVisitor(seated, IsLeftPlaces);
        }
    }

    private void Place(Visitor visitor)
    {
        var wantsToSit = App.Random.Range(0, 1000) > 500;
        if (!(wantsToSit && restPlaceGroup.TryAddVisitor(visitor)) && !waitPlace.TryAddVisitor(visitor))
        {
            _unplaced.Add(visitor);
        }
    }
}
