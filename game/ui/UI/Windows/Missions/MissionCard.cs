/*
 * Paints a mission's description, reward and progress into the widgets of MissionCardParts, and
 * keeps them current while the row is enabled. Init has to come before enabling, because OnEnabled
 * follows nothing without a mission. A subclass adds its own subscriptions in FollowOwn and can
 * use Paint as their handler.
 */
using Game.Core.World.Missions;
using Game.Data;
using Game.Rewards;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Progress;
using Vesk.Switches.Common;

namespace Game.UI.Windows.Missions;

/// <summary>The body of the mission rows: what to do, how far it has come, and the reward to collect.</summary>
public abstract class MissionCard<T>(MissionCardParts parts) : Component
    where T : GoalMission
{
    private T? _mission;

    public void Init(T mission)
    {
        _mission = mission;
        // Each call adds one more Collect handler to the button, so Init is meant to run once per
        // card.
        parts.CollectButton.Clicked += mission.Collect;
    }

    /// <summary>Follows, until the row is disabled, whatever only this kind of mission has.</summary>
    protected abstract void FollowOwn(T mission);

    protected sealed override void OnEnabled()
    {
        if (_mission is not { } mission)
        {
            return;
        }

        // Events raised while the row was disabled were not heard, so everything is painted once
        // before following.
        Paint();
        mission.Completed += PaintProgress;
        mission.ProgressChanged += MissionOnProgressChanged;
        UntilDisabled(() =>
        {
            mission.Completed -= PaintProgress;
            mission.ProgressChanged -= MissionOnProgressChanged;
        });
        FollowOwn(mission);
    }

    protected void Paint()
    {
        PaintProgress();
        if (_mission?.Config is { } config)
        {
            parts.Description.Value = _mission.GetDescription();
            parts.RewardIcon.Picture = IconPicture.Named(parts.RewardsConfig.Get(config.RewardType).MiniIcon);
            parts.RewardDisplay.Value = $"{config.RewardCount}";
        }
    }

    /// <summary>
    /// The arguments are dropped because PaintProgress reads the mission itself, which also lets it
    /// serve Completed.
    /// </summary>
    private void MissionOnProgressChanged(double progress, double target) => PaintProgress();

    private void PaintProgress()
    {
        if (_mission is { Goal: var goal } mission)
        {
            parts.CompleteSwitch.SetState(mission.IsCompleted);
            parts.ProgressDisplay.Value = mission.ProgressToString();
            // A completed mission fills the bar whatever its goal reads.
            parts.ProgressBar.SetValue(mission.IsCompleted ? 1 : (float)(goal.Progress / goal.TargetProgress));
        }
    }
}

/// <summary>What every mission row is made of.</summary>
public sealed record MissionCardParts(
    RewardsConfig RewardsConfig,
    Image RewardIcon,
    Text RewardDisplay,
    Text Description,
    Text ProgressDisplay,
    ProgressBar ProgressBar,
    Switch CompleteSwitch,
    Button CollectButton);
