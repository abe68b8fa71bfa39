using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms;
using Vesk.Engine;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Game.UI.Windows.Room.Metrics;

/// <summary>What a room yields, under the heading for its kind of yield.</summary>
public sealed class RoomProfitDisplay(
    IconHeading head, FormattedLocalizedTmp profitDisplay, IReadOnlyList<BonusData> bonusDataCollection) : Component
{
    private RoomContentState? _contentState;

    public void Set(RoomContentState contentState)
    {
        _contentState = contentState;
        var data = bonusDataCollection.FirstOrDefault(entry => entry.BonusType == contentState.ProfitType, new BonusData());
        head.Set(data.HeadName, data.Icon);
        profitDisplay.SetKey(data.ProfitName);
    }

    protected override void OnEnabled() => Follow(_contentState?.Profit, value => profitDisplay.SetValue(value.ToScnString(2)));
}

/// <summary>The icon, heading and format of one kind of yield.</summary>
public sealed record BonusData(
    ImprovedBonusType BonusType = default, string Icon = "", string HeadName = "", string ProfitName = "");
