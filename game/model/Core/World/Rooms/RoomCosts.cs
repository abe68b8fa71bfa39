using Game.Core.World.Improved;
using Vesk.Common.Values;

namespace Game.Core.World.Rooms;

/// <summary>What a room's bought items use of a resource. A closed room uses nothing.</summary>
public abstract class RoomCosts : ObservableValue<int>
{
    private readonly RoomState _room;
    private readonly List<(ImprovedState Item, IValue<int> Costs)> _users;

    protected RoomCosts(RoomState room, Func<ImprovedState, bool> isCounted, Func<ImprovedState, IValue<int>> costsOf)
        : base(0)
    {
        _room = room;
        _users = [.. room.Items.Where(isCounted).Select(item => (item, costsOf(item)))];
        _users.ForEach(user => user.Costs.ValueChanged += _ => Recalculate());
        if (IsExist)
        {
            room.OpenChanged += _ => Recalculate();
            Recalculate();
        }
    }

    public bool IsExist => _users.Count > 0;

    /// <summary>What the room would use if it were open.</summary>
    public int GetItemCosts() => _users.Sum(user => user.Item.Upgradable.Level.Value > 0 ? user.Costs.Value : 0);

    private void Recalculate() => Value = _room.IsOpen ? GetItemCosts() : 0;
}
