using Game.Data;

namespace Game.Core.World.Rooms.Data;

/// <summary>A one-off purchase that adds a share to its room's profit. The prestige it asks for is the room's own.</summary>
public sealed record BonusImprovedConfig(int Id, string Name, string Icon, double OpenPrice, double Bonus, int RequiredPrestige)
{
    internal void Check(ConfigCheck check, int fullPrestige)
    {
        check.Text(Name);
        check.Icon(Icon);
        check.AtLeast(OpenPrice, 0, Most.Figure);
        check.Above(Bonus, 0, Most.Figure);
        check.Between(RequiredPrestige, 0, fullPrestige);
    }
}
