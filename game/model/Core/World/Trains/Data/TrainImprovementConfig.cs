using Game.Data;

namespace Game.Core.World.Trains.Data;

/// <summary>A one-off addition to a train's bonus, bought with technology points or gems.</summary>
public sealed record TrainImprovementConfig(int Id, string Name, string Icon, double Bonus, PaymentType PaymentType, int Price)
{
    public const string Path = Paths.Configs + "/TrainImprovements/";

    internal void Check(ConfigCheck check)
    {
        check.Text(Name);
        check.Icon(Icon);
        check.Above(Bonus, 0, Most.Figure);
        check.OneOf(PaymentType, [PaymentType.TechnologyCurrency, PaymentType.HardCurrency]);
        check.Between(Price, 0, Most.Amount);
    }
}
