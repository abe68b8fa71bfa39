using System.Diagnostics.CodeAnalysis;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering.Common;

/// <summary>A gathering place never refuses: an owner that needs a limit looks at <see cref="VisitorCount"/>.</summary>
public abstract class GatheringPlace : VisitorHolder, IGatheringPlace
{
    public event Action? VisitorCountValueChanged;

    public abstract int VisitorCount { get; }

    public abstract bool TryAddVisitor(Visitor visitor);

    public virtual bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        return false;
    }

    /// <summary>Takes the visitors away as the sequence is walked.</summary>
    public virtual IEnumerable<Visitor> GetVisitors() => [];

    protected void OnVisitorCountValueChanged() => VisitorCountValueChanged?.Invoke();

    protected void Release(Visitor visitor)
    {
        OnVisitorLeft(visitor);
        OnVisitorCountValueChanged();
    }
}
