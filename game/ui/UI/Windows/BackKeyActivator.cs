using Game.Core;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows;

/// <summary>Lets the back key close windows once the tutorial, whose steps need them open, is complete.</summary>
public sealed class BackKeyActivator : Component, IInitiation
{
    public void Init()
    {
        var tutorial = GameInfo.Instance.TutorialInfo;
        WindowActivity.Instance.IsActive = tutorial.IsTutorialCompleted;
        tutorial.Completed += () => WindowActivity.Instance.IsActive = true;
    }
}
