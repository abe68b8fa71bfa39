using Game.Core.Data;

namespace Game.Core;

/// <summary>What share of its income the station earns while the player is away, and for how long.</summary>
public sealed class OfflineEarnings(OfflineEarningsStateData stateData)
{
    private const float BaseMultiplier = 0.5f;
    private const int BaseTimeHours = 1;

    private float _bonusMultiplier = stateData.Multiplier;
    private int _bonusTimeHours = stateData.TimeHours;

    // Technologies and managers add these again at every start, so they are not saved.
    private float _tempBonusMultiplier;
    private float _tempBonusTimeHours;

    /// <summary>Whether this run has made its start-up offer.</summary>
    public bool IsReceived { get; private set; }

    public float Multiplier => _bonusMultiplier + BaseMultiplier + _tempBonusMultiplier;

    public float TimeHours => _bonusTimeHours + BaseTimeHours + _tempBonusTimeHours;

    public void Receive() => IsReceived = true;

    public void AddMultiplier(float value) => _bonusMultiplier += value;

    public void AddTimeHourse(int hours) => _bonusTimeHours += hours;

    public void AddTempMultiplier(float value) => _tempBonusMultiplier += value;

    public void AddTempTimeHours(float hours) => _tempBonusTimeHours += hours;

    public OfflineEarningsStateData GetStateData() => new() { Multiplier = _bonusMultiplier, TimeHours = _bonusTimeHours };
}
