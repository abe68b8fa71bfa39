using Game.Core.World.Progression;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Technologies;

/// <summary>One technology in the tree, locked until those that lead to it have a level.</summary>
public sealed class TechnologyItem(int id) : Component
{
    private static readonly Color SelectColor = new(1, 0.24f, 0.45f, 1);
    private static readonly Color DeselectColor = new(1, 0.738f, 0, 1);

    private RelatedElementState? _elementState;

    public event Action<TechnologyItem, RelatedElementState>? Selected;

    /// <summary>Raised by a press while the technology is locked, which selects nothing, so that the player can be told why.</summary>
    public event Action? LockedPressed;

    public int Id => id;

    public required Graphic Background { get; init; }

    public required Graphic LevelPanel { get; init; }

    public required Localized LevelDisplay { get; init; }

    public required Button SelectButton { get; init; }

    public required Switch LockSwitch { get; init; }

    /// <summary>On from the first level, which is what the technologies after this one wait for.</summary>
    public required Switch ResearchedSwitch { get; init; }

    public void Init(RelatedElementState state)
    {
        _elementState = state;
        SetSelected(false);
        LockSwitch.SetState(!state.ElementGroup.IsOpen);
        state.ElementGroup.OpenChanged += isOpen => LockSwitch.SetState(!isOpen);
        SelectButton.Clicked += Select;
    }

    public void Select()
    {
        if (_elementState is { ElementGroup.IsOpen: true } state)
        {
            Selected?.Invoke(this, state);
        }
        else if (_elementState is not null)
        {
            LockedPressed?.Invoke();
        }
    }

    public void SetSelected(bool isSelected) => LevelPanel.Color = Background.Color = isSelected ? SelectColor : DeselectColor;

    protected override void OnEnabled() => Follow(_elementState?.Level, level =>
    {
        LevelDisplay.SetValue(level);
        ResearchedSwitch.SetState(level > 0);
    });
}
