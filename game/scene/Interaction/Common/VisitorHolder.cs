using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Engine;

namespace Game.Interaction.Common;

/// <summary>A part of the station that visitors pass through.</summary>
public abstract class VisitorHolder : Component
{
    public event VisitorLeft? VisitorLeft;

    public event VisitorTakenAway? VisitorTakenAway;

    protected virtual void OnVisitorLeft(Visitor visitor) => VisitorLeft?.Invoke(visitor);

    protected void OnVisitorTakenAway(Visitor visitor) => VisitorTakenAway?.Invoke(visitor);

    /// <summary>Hears the visitors that leave <paramref name="holder"/> until this component is disabled.</summary>
    protected void Listen(VisitorHolder holder, VisitorLeft handler)
    {
        holder.VisitorLeft += handler;
        UntilDisabled(() => holder.VisitorLeft -= handler);
    }
}
