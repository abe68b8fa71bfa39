/*
 * Goes through the given pairs in list order, sets each target to its own flag and finishes at
 * once.
 */
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Sets some switches.</summary>
public sealed class SwitchGroupPart(params IReadOnlyList<SwitchActiveData> switches) : ImmediatePart
{
    protected override void Apply()
    {
        foreach (var (target, isOn) in switches)
        {
            target.SetState(isOn);
        }
    }
}
