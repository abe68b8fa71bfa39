using Vesk.Engine;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Shows and hides objects.</summary>
public sealed class EntitiesActivityToggle(State state, params IReadOnlyList<EntityData> entities) : VeskToggle(state)
{
    protected override void Change(bool isOn)
    {
        foreach (var (entity, isReverse) in entities)
        {
            entity.SetActive(isOn != isReverse);
        }
    }
}

/// <summary>An object that is shown while the value is on or, when reversed, while it is off.</summary>
public sealed record EntityData(SceneObject Entity, bool IsReverse = false)
{
    public static implicit operator EntityData(SceneObject entity) => new(entity);
}
