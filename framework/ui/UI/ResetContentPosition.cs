using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Vesk.UI;

/// <summary>Sends a list back to its top whenever it is hidden.</summary>
public sealed class ResetContentPosition(LayoutRect content) : Component
{
    protected override void OnDisabled() => content.SetAnchoredY(0);
}
