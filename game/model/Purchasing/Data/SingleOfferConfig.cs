using Game.Data;
using Game.Rewards;

namespace Game.Purchasing.Data;

/// <summary>A gem pack, sold as the product <c>ProductId</c>, or a chest of <c>Count</c> draws for <c>Price</c> gems.</summary>
public sealed record SingleOfferConfig(
    int Id,
    string Icon,
    string Name,
    string Description,
    RewardType RewardType,
    int Count,
    string ProductId = "",
    int Price = 0,
    int ParamValue = 0,
    string ParamString = "")
{
    internal void Check(ConfigCheck check, PaymentType payment)
    {
        check.Icon(Icon);
        check.Text(Name);
        check.Text(Description);
        // A chest is drawn once for each of its count, so that count is a number of draws.
        check.Between(Count, 1, payment == PaymentType.RealCurrency ? Most.Amount : Most.Count);
        if (payment == PaymentType.RealCurrency)
        {
            check.Filled(ProductId);
            check.OneOf(RewardType, RewardAccrual.CreditedTypes);
        }
        else
        {
            check.Between(Price, 1, Most.Amount);
        }
    }
}
