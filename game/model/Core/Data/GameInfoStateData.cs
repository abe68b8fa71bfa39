using Game.Core.World.Data;
using Game.Purchasing.Data;
using Vesk.Settings;

namespace Game.Core.Data;

/// <summary>The whole saved game. Names and order of all saved fields are the file format: never change them.</summary>
public record struct GameInfoStateData
{
    public bool IsNew;
    public SystemInfoStateData SystemInfo;
    public GameSettingsData Settings;
    public TutorialInfoStateData TutorialInfo;
    public WorldStateData World;
    public OfflineEarningsStateData OfflineEarnings;
    public PurchasesStateData Purchases;
}

/// <summary>Whether the tutorial has been finished.</summary>
public record struct TutorialInfoStateData
{
    public bool IsTutorialCompleted;
}

/// <summary>The lasting bonuses to offline earnings.</summary>
public record struct OfflineEarningsStateData
{
    public float Multiplier;
    public int TimeHours;
}
