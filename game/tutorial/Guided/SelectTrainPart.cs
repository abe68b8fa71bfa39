using Game.Core;
using Game.UI.Windows.Route;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>Waits for a click on the first train that the route window offers.</summary>
public sealed class SelectTrainPart(SceneObject parent, Hand hand) : PointAtButtonPart(hand, isStayInParent: true)
{
    private Button? _targetButton;

    protected override Button TargetButton =>
        _targetButton ?? throw new InvalidOperationException("The route window offers no train.");

    public override void Init(GameInfo gameInfo) => _targetButton = parent.Find<TrainRouteItem>()?.Object.Find<Button>();
}
