/*
 * Builds the record that SaveLoadDataConvertor.GetData returns in place of one with at most 1
 * second of play. Each call draws a new Guid and takes the present time as DateSaved.
 * TotalPlayTime stays 0, and the outer IsNew is the flag by which SaveLoad.Choose turns down a
 * cloud record that holds no play.
 */
using Game.Core.Data;
using Game.Core.World.Trains.Data;
using Vesk.Engine;
using Vesk.ScientificNotation;

namespace Game.Core.Saving;

/// <summary>The record of a new game. Whatever it leaves out starts as its configuration says.</summary>
public static class StartingSavedData
{
    private const double Money = 1850;
    private const int FirstUniqueId = 4;

    private static readonly DateTime FirstMorning = new(2000, 1, 1, 7, 5, 0);

    public static GameInfoStateData GetData() => new()
    {
        IsNew = true,
        SystemInfo =
        {
            BundleVersionCode = SystemInfo.BundleVersionCode,
            IsNew = true,
            Guid = Application.Current.Random.NewGuid().ToString(),
            DateSaved = FileTime.Now,
            LastUniqueId = FirstUniqueId,
        },
        Settings = { IsAutoLanguage = true },
        World =
        {
            WorldTime = { Value = FileTime.FromLocal(FirstMorning) },
            Currency = { Money = new ScientificNotationData(Money) },
            Business = { Trains = { Content = [new TrainStateData { Id = TrainConfig.FirstId, IsOpen = true }] } },
        },
    };
}
