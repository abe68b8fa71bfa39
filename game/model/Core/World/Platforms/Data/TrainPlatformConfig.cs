/*
 * Holds the designer's figures for one platform and its daily timetable, with the bounds they must
 * keep. Check passes the figures to the ConfigCheck, handing the level data a nested one under its
 * own name. TrainRouteScheduleState later turns the schedule into slots.
 */
using Game.Core.World.Improved.Data;
using Game.Data;
using Vesk.Common;

namespace Game.Core.World.Platforms.Data;

/// <summary>A platform: levelled like a room's item, it pays its bonus every world hour.</summary>
public sealed record TrainPlatformConfig(
    int Id,
    string Name,
    string Description,
    string Icon,
    int RequiredPrestige,
    double Bonus,
    double IncreaseBonus,
    int Energy,
    int IncreaseEnergy,
    UpgradeLevelData UpgradeLevelData,
    TrainRouteScheduleConfig Schedule) : IIdentifiable
{
    public const int FirstId = 1;

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Text(Description);
        check.Icon(Icon);
        check.AtLeast(RequiredPrestige, 0, int.MaxValue);
        check.AtLeast(Bonus, 0, Most.Figure);
        check.AtLeast(IncreaseBonus, 0, Most.Figure);
        check.Between(Energy, 0, Most.Utility);
        check.Between(IncreaseEnergy, 0, Most.Utility);
        UpgradeLevelData.Check(check.Inside(nameof(UpgradeLevelData)));
        // At most 23, so that the day has at least one slot.
        check.Between(Schedule.FirstTrainDepartureTimeInHours, 0, TrainRouteScheduleConfig.HoursPerDay - 1);
        // The timetable loop adds the cycle to the hour until it reaches 24, so a cycle of 0 would
        // never end.
        check.Between(Schedule.CycleInHours, 1, TrainRouteScheduleConfig.HoursPerDay);
    }
}

/// <summary>When a platform's trains leave.</summary>
public sealed record TrainRouteScheduleConfig(int FirstTrainDepartureTimeInHours, int CycleInHours)
{
    public const int HoursPerDay = 24;
}
