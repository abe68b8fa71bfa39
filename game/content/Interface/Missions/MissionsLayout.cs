/*
 * Builds the missions popup, with a story section above a daily one, and puts a badge on the HUD
 * button. Build makes the story displays itself, one for each mission group, but hands Daily over
 * uncalled as the factory for daily cards. Both kinds of card start from MissionRow, which returns
 * the row, its parts and the node around the collect button, so that a caller can swap that node
 * for something else.
 */
using Game.Content.Scenes;
using Game.Core.World.Missions;
using Game.Data;
using Game.UI.Windows.Missions;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Switches.Toggles;
using static Game.Content.Interface.Kit;

namespace Game.Content.Interface.Missions;

/// <summary>The missions window, and the badge on the button that opens it.</summary>
public static class MissionsLayout
{
    public static MissionsWindow Build(SceneObject windows, StartUp startUp, Button hudButton)
    {
        var over = Row(Icon(Icons.Medal, 32), Label("missions.story.over", TextStyle.Strong.In(Theme.Pencil))).Centered();
        var station = Column(over);
        // The spread into an array runs Story here, once for each group. That matters because
        // Story also adds a node to the station; a query left lazy would add them again at each
        // enumeration.
        MissionGroupDisplay[] stories = [.. Enumerable.Range(0, MissionCollection.GroupCount).Select(_ => Story(station))];
        station.Object.Add(new EveryStoryOver(over.Object));
        var today = Column();

        var frame = WindowFrame.Popup("missions.title", Icons.Missions,
            Scroll(Column(Section("missions.story"), station, Section("missions.daily"), today))).Tall();

        windows.AddChild(frame.Object);
        var daily = today.Object.Add(new DailyMissionsDisplay(Daily, today.Object));
        var window = startUp.OverFrames(frame.Around(new MissionsWindow(daily, stories)));
        // The badge starts hidden, and its checker sits on the button, not on the badge itself.
        var badge = Badge().Anchored(Anchor.Top, 24, -4, Anchor.Center).Inactive();
        startUp.OverFrames(hudButton.With(badge).Object.Add(new MissionCompletedChecker(badge.Object)));
        return window;
    }

    /// <summary>A story's current mission in <paramref name="station"/>, which hides it once the story has ended.</summary>
    private static MissionGroupDisplay Story(ColumnLayout station)
    {
        var (row, parts, _) = MissionRow();
        var item = row.Object.Add(new MissionItem(parts));
        var story = Overlay(item);
        station.With(story);
        return story.Object.Add(new MissionGroupDisplay(station.Shows(on: null, off: story), item));
    }

    /// <summary>
    /// Two switches nest here. The row's own shows the collect button inside its slot once the
    /// mission is complete, and this one swaps the whole slot for the tick. Complete but
    /// uncollected gives the button, collected gives the tick, and neither leaves the slot empty.
    /// </summary>
    private static DailyMissionItem Daily()
    {
        var (row, parts, uncollected) = MissionRow();
        var collected = Ticked("missions.collected");
        return row.With(collected).Object.Add(new DailyMissionItem(parts, row.Shows(collected, uncollected)));
    }

    /// <summary>
    /// One switch, complete, both shows the collect button and tints the card, so the two can't
    /// disagree. It is also among the parts, for the mission item to set.
    /// </summary>
    private static (RowLayout Row, MissionCardParts Parts, Node Action) MissionRow()
    {
        var (rewardIcon, reward) = (Icon(null, 36), Figure(TextStyle.Strong.At(16).Centered));
        var (description, progress) = (Figure(TextStyle.Strong.At(17).Wrapping), Figure(TextStyle.OnBar));
        var bar = Bar(Theme.Buy, progress);
        var collect = TextButton("missions.collect", Theme.Buy).Sized(width: 108);
        var action = Overlay(collect);
        var prize = Column(rewardIcon, reward).Spaced(0).Centered().On(Theme.Paper, radius: 12, padding: new Insets(5, 0))
            .AtLeast(66, 60);
        var row = Row(prize, Column(description, bar).Spaced(5).Growing(), action).Spaced(10).OnCard()
            .Padded(new Insets(8, 7, 8, 10));
        row.Object.Add(new Bounce(collect));
        var complete = row.Shows(collect);
        row.Object.Add(new GraphicColorToggle(complete, Theme.Buy.Lighter(0.72f), Theme.Card));
        var rewards = DesignerData.Current.Rewards;
        return (row, new MissionCardParts(rewards, rewardIcon, reward, description, progress, bar, complete, collect), action);
    }
}
