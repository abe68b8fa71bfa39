using System.Collections;
using Vesk.Common;

namespace Game.Core.World.Progression;

/// <summary>The technologies that another depends on; open when each is open and has a level.</summary>
public sealed class RelatedElementGroup : Openable, IEnumerable<RelatedElementState>
{
    private readonly List<RelatedElementState> _talents = [];

    public void Add(RelatedElementState element)
    {
        _talents.Add(element);
        element.OpenChanged += _ => CheckOpen();
        element.Level.ValueChanged += _ => CheckOpen();
        CheckOpen();
    }

    public void CheckOpen() => IsOpen = _talents.TrueForAll(element => element.IsOpen && element.Level.Value != 0);

    public IEnumerator<RelatedElementState> GetEnumerator() => _talents.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
