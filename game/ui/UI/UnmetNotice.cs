using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Purchased.Condition;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>Answers a press that a requirement holds back with a notice that what is missing shows beside the button.</summary>
public sealed class UnmetNotice(Window notice) : Component, IThreadInitiation, IDestroyable
{
    public void Init() => UnmetConditions.Pressed += notice.Open;

    public void Destroy() => UnmetConditions.Pressed -= notice.Open;
}
