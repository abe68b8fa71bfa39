using Game.Core;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.Content.Interface.Store;

/// <summary>Keeps a distraction out of sight until the tutorial is complete.</summary>
internal sealed class ShownAfterTutorial(SceneObject target) : Component, IInitiation
{
    public void Init()
    {
        var tutorial = GameInfo.Instance.TutorialInfo;
        target.SetActive(tutorial.IsTutorialCompleted);
        tutorial.Completed += () => target.SetActive(true);
    }
}
