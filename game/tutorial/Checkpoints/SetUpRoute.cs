using Game.Tutorial.Common;

namespace Game.Tutorial.Checkpoints;

/// <summary>Steps that put a train on a slot of the first platform. They are skipped once the slot has one.</summary>
public sealed class SetUpRoute(params IEnumerable<PartTutorial> parts) : SequenceTutorial(parts)
{
    private const int PlatformId = 1;

    public int RouteId { get; init; } = 4;

    public override bool IsCompleted() =>
        GameInfo.World.Business.Platforms.GetItem(PlatformId)?.Schedule.GetItem(RouteId) is { } route
            ? route.TrainState is not null
            : throw new InvalidOperationException($"Platform {PlatformId} has no timetable slot {RouteId}.");
}
