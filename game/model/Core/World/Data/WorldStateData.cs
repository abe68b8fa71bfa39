using Game.Core.World.Missions.Data;
using Vesk.ScientificNotation;

namespace Game.Core.World.Data;

/// <summary>The saved world.</summary>
public record struct WorldStateData
{
    public WorldTimeStateData WorldTime;
    public GameCurrencyStateData Currency;
    public BusinessStateData Business;
    public MissionCollectionStateData Missions;
}

/// <summary>The world clock as a file time.</summary>
public record struct WorldTimeStateData
{
    public long Value;
}

/// <summary>The three balances.</summary>
public record struct GameCurrencyStateData
{
    public ScientificNotationData Money;
    public int Gems;
    public ScientificNotationData TechnologyPoints;
}
