using Vesk.Common.Selectable;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Playtest.Survival;

/// <summary>A hasty hand with no plan. It mostly aims at real controls and rooms, and seldom waits.</summary>
public sealed class RandomPlayer
{
    private readonly GameSession _game;
    private readonly Player _player;
    private readonly Random _random;
    private readonly Moves _moves;
    private Vector2 _lastPress;

    public RandomPlayer(GameSession game, Random random)
    {
        (_game, _player, _random) = (game, new Player(game), random);
        _moves = new Moves(random)
        {
            { 50, PressControl },
            { 12, TapStation },
            { 8, () => Press(_lastPress) },
            { 4, () => Press(AnyPixel()) },
            { 4, () => Host.Drag(AnyPixel(), AnyPixel(), random.Next(1, 12)) },
            { 3, () => Host.Send(InputKind.Wheel, AnyPixel(), random.Next(-6, 7)) },
            { 1, () => Host.Send(InputKind.Pinch, AnyPixel(), 0.5f + random.NextSingle()) },
            { 5, () => Host.Send(InputKind.Back) },
            { 4, Flurry },
            { 1, () => game.App.Screen.Resize(new Vector2(random.Next(320, 2600), random.Next(320, 1500))) },
        };
    }

    public int Presses { get; private set; }

    /// <summary>The presses that fell on a control, or on something in the station that takes a tap.</summary>
    public int Hits { get; private set; }

    private HeadlessHost Host => _game.Host;

    /// <summary>Makes one move, then lets anything from no time at all to a whole transition pass.</summary>
    public void Move()
    {
        _moves.MakeOne();
        Host.Step(_random.Next(3) switch { 0 => 0, 1 => _random.Next(14), _ => _random.Next(12, 36) });
    }

    private Vector2 AnyPixel() => _game.App.Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>Presses and the back key on each other's heels, to get between one transition and the next.</summary>
    private void Flurry()
    {
        Action[] moves = [PressControl, PressControl, TapStation, () => Press(_lastPress), () => Host.Send(InputKind.Back)];
        foreach (var move in _random.GetItems(moves, 10))
        {
            move();
            Host.Step(_random.Next(6));
        }
    }

    private void PressControl()
    {
        var canvases = _game.App.Interface.Canvases;
        if (!_game.Info.TutorialInfo.IsTutorialCompleted && _random.Next(3) > 0 && _player.Fingertip() is { } pointedAt)
        {
            Press(pointedAt);
            return;
        }

        // Most of a window is behind its first page, so the ways out are mostly passed over.
        var exits = canvases.SelectMany(canvas => canvas.Object.FindAll<Window>()).SelectMany(window => window.CloseButtons);
        var controls = canvases.SelectMany(canvas => canvas.Object.FindAll<Control>())
            .Except(_random.Next(6) > 0 ? exits : [])
            .Where(control => control.Interactable || _random.Next(4) == 0)
            .ToArray();
        _random.Shuffle(controls);
        if (Array.Find(controls, _player.CanReach) is { } chosen)
        {
            Press(chosen.Rect.ScreenBox.Center);
        }
    }

    private void TapStation()
    {
        var (camera, screen) = (_game.Find<Camera>(), new Box2(Vector2.Zero, _game.App.Screen.Size));
        var pixels = _player.Shown<SelectableBehaviour>()
            .Select(target => target.Object.Get<BoxCollider>())
            .OfType<BoxCollider>()
            .Select(collider => camera.WorldToScreen(Vector3.Transform(collider.Box.Center, collider.Transform.WorldMatrix)))
            .Where(screen.Contains)
            .ToList();
        Press(pixels.Count > 0 ? pixels[_random.Next(pixels.Count)] : AnyPixel());
    }

    private void Press(Vector2 pixel)
    {
        (_lastPress, Presses, Hits) = (pixel, Presses + 1, Hits + (IsOnSomething(pixel) ? 1 : 0));
        Host.Send(InputKind.Press, pixel);
        Host.Step(_random.Next(20) == 0 ? _random.Next(120) : _random.Next(3));
        if (_random.Next(25) == 0)
        {
            Host.Send(InputKind.Back);
        }

        Host.Send(_random.Next(40) == 0 ? InputKind.Cancel : InputKind.Release, pixel);
    }

    private bool IsOnSomething(Vector2 pixel) => _game.App.Interface.HitTest(pixel) is null
        ? _game.Find<Camera>().ScreenRay(pixel).CastAll().Count > 0
        : _game.App.Interface.ControlAt(pixel) is not null;
}
