using Game.Core.World.Missions.Data;

namespace Game.Core.World.Missions.Goals;

/// <summary>Earn money. What is credited silently, as offline earnings are, does not count.</summary>
public sealed class BusinessProfitGoal : TallyGoal
{
    public BusinessProfitGoal(MissionConfig config, double progress, double target)
        : base(config, progress, target)
    {
        var money = GameCurrency.Instance.Money;
        money.Added += Advance;
        UntilCleared(() => money.Added -= Advance);
    }
}
