using Game.Core.World.Improved;
using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Localization.Localized;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Upgrades;

/// <summary>The body of a list's entry for something with a level.</summary>
public abstract class UpgradableItem<TState>(UpgradableItemParts parts) : Component
    where TState : class
{
    private ICurrency<double>? _money;
    private LevelUpgradable? _upgradable;
    private bool _isPicked;

    public event Action<TState>? Selected;

    public Toggle Toggle => parts.Toggle;

    protected TState? State { get; private set; }

    public void Init(ICurrency<double> money, ToggleGroup group)
    {
        (_money, Toggle.Group) = (money, group);
        Toggle.ValueChanged += OnSelected;
    }

    public abstract void Set(TState state);

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    /// <summary>Picks the item, and announces that even if it was picked already.</summary>
    public void Pick()
    {
        Toggle.IsOn = false;
        Toggle.IsOn = true;
    }

    protected void Show(TState state, LevelUpgradable upgradable, Picture picture)
    {
        (State, _upgradable, parts.Icon.Picture) = (state, upgradable, picture);
        FollowAfresh();
    }

    protected override void OnEnabled()
    {
        if (_upgradable is not { } upgradable || _money is not { } money)
        {
            return;
        }

        Listen(money, _ => ShowAvailable());
        Follow(upgradable.Level, level =>
        {
            parts.LevelDisplay.SetValue(level);
            parts.UnblockSwitch.SetState(level == 0);
            ShowAvailable();
        });

        void ShowAvailable() =>
            parts.AvailableSwitch.SetState(!upgradable.Level.IsMax() && money.Value >= upgradable.UpgradePrice.Value);
    }

    private void OnSelected(bool isOn)
    {
        // The toggle also reports a click on the item that is picked already.
        var isNew = isOn && !_isPicked;
        _isPicked = isOn;
        if (isNew && State is not null)
        {
            Selected?.Invoke(State);
        }
    }
}

/// <summary>What an entry is drawn with.</summary>
/// <param name="UnblockSwitch">On until the first level is bought.</param>
/// <param name="AvailableSwitch">On while the money covers the next level.</param>
public sealed record UpgradableItemParts(
    Toggle Toggle, Image Icon, Localized LevelDisplay, Switch UnblockSwitch, Switch AvailableSwitch);
