/*
 * Builds the technologies from their configs and saved levels, linking each to those it depends on
 * and to a shared count of researched levels. Opening then spreads by events: a change in a
 * related technology or in the count makes an element check itself again. Research with gems has
 * one level and one price for the whole tree.
 */
using Game.Core.World.Progression.Data;
using Vesk;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Game.Core.World.Progression;

/// <summary>A tree of technologies in order of id, with one gem price for all of them.</summary>
public class ProgressTreeState : ItemCollection<RelatedElementState>
{
    public ProgressTreeState(ProgressTreeStateData stateData, IEnumerable<ElementConfig> elements, ProgressTreeConfig prices)
    {
        foreach (var config in elements)
        {
            var saved = stateData.Content?.Find(entry => entry.Id == config.Id) ?? default;
            // GetGroup looks up technologies already added, so the configs must list each one
            // after those it relates to.
            var element = new RelatedElementState(saved, config, GetGroup(config.RelatedElementsIds), ImprovedTalantsCounter);
            ImprovedTalantsCounter.Add(element.Level, isRecalculate: false);
            _items.Add(element.Id, element);
        }

        HardCurrencyLevel = new Level(stateData.HardCurrencyLevel, int.MaxValue);
        HardCurrencyPrice = new IntMaxLinearIncrement(
            HardCurrencyLevel, prices.HardCurrencyPrice, prices.HardCurrencyMaxPrice, prices.HardCurrencyIncreasePrice, true);
        // The count was not refreshed during the loop; with saved levels 2 and 3, a technology
        // that asks for 5 can open only here.
        ImprovedTalantsCounter.Recalculate();
    }

    /// <summary>How many levels have been researched with gems.</summary>
    public Level HardCurrencyLevel { get; }

    public IntMaxLinearIncrement HardCurrencyPrice { get; }

    /// <summary>The levels researched in the whole tree.</summary>
    public IntValueGroup ImprovedTalantsCounter { get; } = new(new AdditionIntMatchGroup());

    public RelatedElementGroup GetGroup(IEnumerable<int> ids)
    {
        var group = new RelatedElementGroup();
        foreach (var id in ids)
        {
            group.Add(this[id]);
        }

        // With no ids Add never runs, and this call is what opens the empty group.
        group.CheckOpen();
        return group;
    }

    public ProgressTreeStateData GetStateData() =>
        new() { HardCurrencyLevel = HardCurrencyLevel.Value, Content = [.. this.Select(element => element.GetStateData())] };
}
