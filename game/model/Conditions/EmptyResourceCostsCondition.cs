namespace Game.Conditions;

/// <summary>Stands in for a resource that a purchase never needs.</summary>
public sealed class EmptyResourceCostsCondition : ResourceCostsCondition
{
    public EmptyResourceCostsCondition() => IsCorrect = true;
}
