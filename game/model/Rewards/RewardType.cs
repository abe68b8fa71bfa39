namespace Game.Rewards;

/// <summary>What a mission, an offer or a manager gives.</summary>
public enum RewardType
{
    Null,
    SoftCurrency,
    HardCurrency,
    ManagerBonus,
    OfflineEaringsTimeHours,
    ExperienceBonus,
    DisablingAds,
    Train,
    AutoCollect,
    TechnologyPoints,
    FreeTrainChestKey,
}
