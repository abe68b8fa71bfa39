namespace Game.Core.World.Trains;

/// <summary>Brings trains back from their trips, looking once every world hour.</summary>
public sealed class TrainsTransitTracker(TrainStateCollection trains, WorldTime worldTime)
{
    private static readonly TimeSpan Trip = TimeSpan.FromHours(15);

    internal void WorldTimeOnHourChanged(int hour)
    {
        foreach (var train in trains)
        {
            if (worldTime.Value - train.TransitStartDate > Trip)
            {
                train.IsInTransit = false;
            }
        }
    }
}
