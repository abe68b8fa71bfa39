/*
 * Init takes the prestige from the shared business state, and enabling the component follows it,
 * writing the value as plain text.
 */
using Game.Core.World;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;

namespace Game.UI.Display;

/// <summary>Shows the station's prestige.</summary>
public sealed class PrestigeDisplay(Text prestigeTextDisplay) : Component, IInitiation
{
    private Prestige? _prestige;

    public void Init() => _prestige = BusinessState.Instance.Prestige;

    protected override void OnEnabled() => Follow(_prestige, value => prestigeTextDisplay.Value = $"{value}");
}
