using Game.Core;
using Game.UI.Windows.RouteSchedule;
using Vesk.Engine;
using Vesk.Engine.UI;

namespace Game.Tutorial.Guided;

/// <summary>Waits for a click on the first slot of the timetable's line <paramref name="scheduleId"/>, counted from 1.</summary>
public sealed class SelectRoutePart(SceneObject parent, Hand hand, int scheduleId) : PointAtButtonPart(hand, isStayInParent: true)
{
    private Button? _targetButton;

    protected override Button TargetButton =>
        _targetButton ?? throw new InvalidOperationException($"The timetable has no line {scheduleId}.");

    public override void Init(GameInfo gameInfo) =>
        _targetButton = parent.FindAll<ScheduleLineItem>()
            .ElementAtOrDefault(scheduleId - 1)?.Object.Find<RouteItem>()?.Object.Find<Button>();

    public override void StartTutorial()
    {
        TargetButton.Interactable = true;
        base.StartTutorial();
    }
}
