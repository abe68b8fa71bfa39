/*
 * Drives the platforms window by named presses and compares what its panels read with the state of
 * platform 2. One test clears the requirements in turn, first prestige and then energy, until the
 * platform is built; the other changes a platform that is no longer picked.
 */
using Game.Core.World.Platforms;
using Game.Core.World.Rooms;
using Game.UI;
using Game.UI.Windows.Platforms;
using Game.UI.Windows.Room;
using Playtest;
using Vesk.ScientificNotation;

namespace Tests.Play;

public sealed class PlatformsWindowTests : PlayedGame
{
    private TrainPlatformState Second => Session.Business.Platforms[2];

    [Fact]
    public void A_platform_is_built_only_with_the_prestige_and_the_energy_for_it()
    {
        // The money is plentiful, so what stops the building here is the missing prestige.
        Start(money: 1e15).TapPlatforms().Press("platform.2").Press("build.start").Press("notice.ok");
        Assert.False(Second.IsOpen);
        Assert.Single(Player.Shown<PrestigeRequiredPanel>());

        LevelUp(Rooms[Security], Rooms[Security + 1]);
        // With the prestige reached, the same press is still refused, now for energy.
        Player.Press("platform.1").Press("platform.2").Press("build.start").Press("notice.ok");
        Assert.False(Second.IsOpen);
        Assert.Empty(Player.Shown<PrestigeRequiredPanel>());

        Player.Press("required.go");
        Assert.Contains("Power house", ReadsIn<RoomWindow>());
        LevelUp(Rooms[PowerHouse]);
        // The window opens on platform 1 again, so platform 2 has to be picked once more before
        // building.
        Player.Back().TapPlatforms();
        Assert.Contains("Platform 1", ReadsIn<PlatformSelectedDisplay>());

        Player.Press("platform.2");
        Assert.Contains($"+{Second.Config.Bonus.ToScnString(2)}", ReadsIn<PlatformBonusesDisplay>());
        Player.Press("build.start");
        Assert.Equal(1, Second.Upgradable.Level.Value);
        Assert.Contains($"{Second.Config.Energy} +{Second.Config.IncreaseEnergy}", ReadsIn<PlatformBonusesDisplay>());
    }

    [Fact]
    public void The_card_follows_only_the_platform_that_is_picked()
    {
        Start().TapPlatforms().Press("platform.2").Press("platform.1");
        var shown = ReadsIn<PlatformSelectedDisplay>();
        Second.Upgradable.Level.Set(int.MaxValue);
        Assert.Equal(shown, ReadsIn<PlatformSelectedDisplay>());
    }

    private static void LevelUp(params RoomState[] rooms)
    {
        // Raises the levels directly, one at a time, without a purchase; an item already at its
        // top is passed over.
        foreach (var level in rooms.SelectMany(room => room.Items).Select(item => item.Upgradable.Level))
        {
            while (!level.IsMax())
            {
                level.Upgrade(1);
            }
        }
    }
}
