/*
 * Call takes a train at the spawn point and puts it on the start way, whose end snaps it to the
 * wait point; CreateOnWaitPoint skips that ride. Send clears the doors and puts the train on the
 * end way, whose end destroys it. CurrentTrain stays set until then, unless another train replaces
 * it.
 */
using Game.Vehicles;
using Vesk.Engine;

namespace Game.GameWorld.Trains;

/// <summary>Brings one platform's train in, holds it there and sends it away.</summary>
public sealed class ActiveTrain(
    Transform parentTrain, Transform spawnPoint, Transform waitPoint, SingleVehicleWay startWay, SingleVehicleWay endWay)
    : Component
{
    public Train? CurrentTrain { get; private set; }

    public void Call(int id, int carriageCount)
    {
        CurrentTrain = TrainCreator.Instance.Get(id, carriageCount, spawnPoint, parentTrain);
        startWay.AddSplineMovable(CurrentTrain);
    }

    public void CreateOnWaitPoint(int id, int carriageCount) =>
        CurrentTrain = TrainCreator.Instance.Get(id, carriageCount, waitPoint, parentTrain);

    public void Send()
    {
        if (CurrentTrain is not { } train)
        {
            return;
        }

        // A game that starts just before a departure leaves the train no time to pull in.
        if (startWay.IsBusy)
        {
            startWay.Clear();
            train.Mover.Stop();
            StandAtPlatform();
        }

        train.Send();
        endWay.AddSplineMovable(train);
    }

    protected override void OnCreated()
    {
        startWay.MoveEnded += _ => StandAtPlatform();
        endWay.MoveEnded += EndWayOnMoveEnded;
    }

    private void StandAtPlatform()
    {
        if (CurrentTrain is { Transform: var train })
        {
            (train.Position, train.Rotation) = (waitPoint.Position, waitPoint.Rotation);
        }
    }

    private void EndWayOnMoveEnded(ISplineMovable departed)
    {
        (departed as Train)?.Destroy();
        // If the next train was called while this one was still leaving, CurrentTrain already
        // holds the newcomer and has to be kept.
        if (departed == CurrentTrain)
        {
            CurrentTrain = null;
        }
    }
}
