namespace Game.Data;

/// <summary>What a price is paid in.</summary>
public enum PaymentType
{
    NULL,
    SoftCurrency,
    HardCurrency,
    RealCurrency,
    TechnologyCurrency,
}
