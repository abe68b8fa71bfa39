using Game.Core.World;
using Game.Core.World.Rooms;
using Game.UI.Windows.Trains;
using Playtest;
using Vesk.Common.Currency;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Tests.Play;

/// <summary>A new game past its tutorial, with a player in front of it.</summary>
public abstract class PlayedGame : IDisposable
{
    protected const int Security = 101;
    protected const int PowerHouse = 104;
    protected const int WaterTower = 105;
    protected const int Cafe = 106;

    protected PlayedGame() => Player = new Player(Session);

    protected GameSession Session { get; } = new();

    protected Player Player { get; }

    protected RoomStateCollection Rooms => Session.Business.Rooms;

    protected ICurrency<double> Money => Session.Currency.Money;

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Player Start(double money = 0, Action<BusinessState>? prepare = null)
    {
        Session.Start(Stage.New, game =>
        {
            game.TutorialInfo.SetComplete();
            game.World.Currency.Money.Set(money);
            prepare?.Invoke(game.World.Business);
        });
        return Player;
    }

    protected bool IsOpen<T>()
        where T : Window => Session.Find<T>().State == StateWindow.Open;

    protected List<string> ReadsIn<T>()
        where T : Component => Player.Reads(Session.Find<T>());

    /// <summary>
    /// That <paramref name="count"/> placeholders are shown after the cards of type <typeparamref name="TCard"/>, and that
    /// they keep the list's cells without showing the player a blank card or a gap after the last train.
    /// </summary>
    protected void AssertPlaceholdersDrawNothing<TCard>(int count)
        where TCard : Component
    {
        var shown = Player.Shown<TrainClosedItem>();
        Assert.Equal(count, shown.Count);
        Assert.All(shown, cell =>
        {
            Assert.Empty(cell.Object.FindAll<Graphic>());
            Assert.Equal(0, cell.Object.Rect.ScreenBox.Size.Y);
        });

        var cards = Player.Shown<TCard>();
        var list = cards[0].Object.Parent!.Rect;
        var boxes = cards.Select(card => card.Object.Rect.BoundsIn(list)).ToList();
        Assert.Equal(0, list.PreferredHeight(list.Size.X) - (boxes.Max(box => box.Max.Y) - boxes.Min(box => box.Min.Y)), 0.01f);
    }
}
