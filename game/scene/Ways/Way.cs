using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Engine;
using Vesk.Engine.Navigation;

namespace Game.Ways;

/// <summary>A walking route. It takes every visitor that it is given.</summary>
public abstract class Way : VisitorHolder
{
    /// <summary>Walks the way from one of its points, or else from the first.</summary>
    public abstract void AddVisitor(Visitor visitor, Transform? startPoint = null);

    /// <summary>Walks <paramref name="path"/>, whose end counts as the way's first point.</summary>
    public abstract void AddVisitor(Visitor visitor, NavPath path);

    public abstract Transform GetPoint(int index);

    public abstract Transform GetLastPoint();

    internal static NavPath PathBetween(Transform from, Transform to) => App.Navigation.Mesh.FindPath(from.Position, to.Position);
}
