/*
 * Makes SetActive raise ActiveChanged even when it repeats the flag already held.
 */
namespace Vesk.Boosters.Common;

/// <summary>A fixed factor.</summary>
public class Booster(double value, bool isActive) : SwitchableValue<double>(value, isActive), IBooster
{
    protected override bool RaisesOnEveryWrite => true;
}
