using Vesk.Common;
using Vesk.Engine;

namespace Game.GameWorld.Trains;

/// <summary>Makes up trains from the pool. A train without a template of its own gets the first one.</summary>
public sealed class TrainCreator(CarriageCreator carriageCreator, IReadOnlyList<TrainTemplate> trainTemplates)
    : SingletonBehaviour<TrainCreator>
{
    public Train Get(int id, int carriageCount, Transform startPosition, Transform parentTransform)
    {
        var template = trainTemplates.FirstOrDefault(candidate => candidate.Id == id, trainTemplates[0]);
        var train = App.Pool.Take(template.Create, startPosition.Position, startPosition.Rotation, parentTransform);
        for (var i = 0; i < carriageCount; i++)
        {
            train.AddCarriage(carriageCreator.Get());
        }

        train.RecalculateLocomotiveSize();
        return train;
    }
}

/// <summary>How to build the train with one configuration id.</summary>
public sealed record TrainTemplate(int Id, Func<Train> Create);
