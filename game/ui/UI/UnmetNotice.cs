using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Purchased.Condition;
using Vesk.Switches.Common;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>
/// Answers a press that a requirement holds back with a notice that what is missing shows beside the button, and
/// <paramref name="unpaid"/> on when the money is short as well.
/// </summary>
public sealed class UnmetNotice(Window notice, Switch unpaid) : Component, IThreadInitiation, IDestroyable
{
    public void Init() => UnmetConditions.Pressed += OnPressed;

    public void Destroy() => UnmetConditions.Pressed -= OnPressed;

    private void OnPressed(bool isUnpaid)
    {
        unpaid.SetState(isUnpaid);
        notice.Open();
    }
}
