/*
 * Plays the tutorial from its first line to the free game, both obediently and with stray input,
 * and checks what it shows and allows at each step. Each test gets a fresh game from the
 * constructor, and most loop on TakeTutorialStep, which returns false once no step is left, or
 * until the tutorial is completed. Bounds on time, steps or frames turn a stuck tutorial into a
 * failure. HandsDrawn and DrawnOver follow the hand's picture over several frames for the layout
 * test, and AssertTheGameIsFree checks that nothing of the tutorial remains.
 */
using Game.Content.Interface;
using Game.Core.Data;
using Game.Tutorial.Dialogs;
using Game.Tutorial.Guided;
using Game.UI.Buttons;
using Game.UI.Windows.Room;
using Playtest;
using Vesk.Desktop.Interface;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;
using Vesk.UI.Windows;

namespace Tests.Play;

public sealed class TutorialTests : IDisposable
{
    private const int Cafe = 106;

    /// <summary>The window's own letters, so that words stand where the player sees them.</summary>
    private static readonly Fonts Fonts = new();

    /// <summary>
    /// Thirty frames a second, unless a test sets its own rate. Measuring with real fonts matters
    /// because the tests compare the boxes of lines and buttons.
    /// </summary>
    private readonly GameSession _game = new() { Host = new HeadlessHost { FrameTime = 1f / 30, TextMeasurer = Fonts } };
    private readonly Player _player;

    /// <summary>
    /// The session must be started before a Player can act on it, so this cannot be a field
    /// initializer.
    /// </summary>
    public TutorialTests() => _player = new Player(_game.Start());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Following_the_hand_builds_the_cafe_and_runs_a_train_while_the_clock_waits()
    {
        var start = _game.Info.World.WorldTime.Value;
        // Runs until a departure of the first platform has a train, which comes before the
        // tutorial's end.
        while (_game.Business.Platforms.First().Schedule.All(slot => slot.TrainState is null))
        {
            Assert.True(_player.TakeTutorialStep());
            // A limit on game time, so that a tutorial that never gets there fails here.
            Assert.InRange(_game.App.Time.Now, 0, 200);
        }

        Assert.Equal(start, _game.Info.World.WorldTime.Value);
        _player.FinishTutorial();
        AssertTheGameIsFree();
    }

    /// <summary>What the stationmaster says of the clock holds while it is on the screen.</summary>
    [Fact]
    public void Before_the_first_press_the_stationmaster_says_that_the_clock_stands_still_and_visitors_pay()
    {
        const string ClockLine = "The clock stands still while I show you round, but visitors still come in and pay.";
        while (!_player.Reads().Contains(ClockLine))
        {
            // No press has been asked for yet, which is what places the line before the first one.
            Assert.Null(_player.Fingertip());
            Assert.True(_player.TakeTutorialStep());
            Assert.InRange(_game.App.Time.Now, 0, 60);
        }

        var world = _game.Info.World;
        var (clock, money) = (world.WorldTime.Value, world.Currency.Money.Value);
        _player.Wait(60);
        Assert.Contains(ClockLine, _player.Reads());
        Assert.Equal(clock, world.WorldTime.Value);
        // Money must rise over the same minute in which the clock did not move, so both halves of
        // the line are true.
        Assert.True(world.Currency.Money.Value > money, "Nobody paid while the clock stood still.");
    }

    [Fact]
    public void The_tutorial_can_be_left_after_each_press_in_turn_and_finished_later()
    {
        // Coarser frames, because the tutorial is finished once more for every save.
        _game.Host.FrameTime = 0.1f;
        var saves = new List<GameInfoStateData>();
        while (_player.TakeTutorialStep())
        {
            // Taken after the step, so each save holds the state in which a player could leave at
            // that point.
            saves.Add(_game.Info.GetStateData());
            Assert.InRange(saves.Count, 0, 200);
        }

        foreach (var save in saves)
        {
            // Back to the moment of the save, so that a room being built still is.
            _game.Host.Clock.Now = DateTimeOffset.FromFileTime(save.SystemInfo.DateSaved);
            // Starts the save in the same session, so the player object made in the constructor
            // goes on working.
            _game.Start(save);
            _player.FinishTutorial();
            AssertTheGameIsFree();
        }
    }

    [Fact]
    public void A_held_upgrade_button_stops_buying_once_the_hand_has_left_it()
    {
        // The button is looked up while its panel may still be hidden, hence the inactive ones are
        // included.
        var button = _game.Find<RoomSelectedContentDisplay>().Object.FindAll<ImprovedUpgradeButton>(includeInactive: true)[0];
        while (_game.Find<Hand>().Target != button.Object)
        {
            Assert.True(_player.TakeTutorialStep());
            Assert.InRange(_game.App.Time.Now, 0, 200);
        }

        _player.Hold(button, seconds: 2);
        // Held for two seconds, the button must have bought just one level, because the hand moved
        // on after the first.
        Assert.Equal(1, _game.Business.Rooms[Cafe].Service.First().Upgradable.Level.Value);
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    [InlineData(900, 600)]
    [InlineData(1024, 600)]
    public void At_every_step_the_hand_points_from_beside_its_target_in_front_of_all_and_hides_no_words_nor_the_middle_of_anything_else_to_press(
        int width, int height)
    {
        _game.App.Screen.Resize(new Vector2(width, height));
        var (hand, faults, pointed) = (_game.Find<Hand>(), new List<string>(), 0);
        // Counts each time the hand gets a target; the count is checked at the end, so a tutorial
        // that never points cannot pass.
        hand.TargetChanged += target => pointed += target is null ? 0 : 1;
        // The canvas that holds the tutorial. Hit tests below it tell what the game itself shows
        // at a point.
        var tutorial = _game.Find<PressGate>().Object.Require<Canvas>();
        string Says(SceneObject item) => string.Join(" ", item.FindAll<Text>().Select(text => text.PlainValue));

        // Words can be read where no list clips them and nothing in front of their own group stops the pointer.
        bool Shows(Text words, Vector2 point)
        {
            // Climbs from the words to the root: a point outside the opening of any running mask
            // on the way is clipped and cannot be read.
            for (var at = words.Object; at is not null; at = at.Parent)
            {
                if (at.Get<Mask>() is { IsRunning: true } mask && !mask.Opening.Contains(at.Rect.FromScreen(point)))
                {
                    return false;
                }
            }

            // Words of the tutorial itself skip the hit test. Others are readable if nothing is
            // hit, if they belong to what is hit, or if what is hit lies within their own parent.
            var hit = words.Object.IsWithin(tutorial.Object) ? null : _game.App.Interface.HitTestBelow(tutorial, point);
            return hit is null || words.Object.IsWithin(hit) || hit.IsWithin(words.Object.Parent!);
        }

        // The body comes first so that the opening state is checked too, before any step is taken.
        do
        {
            if (hand.Target is { } target && hand.Object.Find<Image>() is { } picture)
            {
                // The picture's origin on the screen is taken as the fingertip, and its box as
                // what the hand covers.
                var (box, tip, covers) = (target.Rect.ScreenBox, picture.Rect.ToScreen.Translation, picture.Rect.ScreenBox);
                // The tip must lie on the target while the picture leaves the target's middle
                // free.
                if (!box.Contains(tip) || covers.Contains(box.Center))
                {
                    faults.Add($"{Says(target)}: not beside it");
                }

                // The next turn of the loop presses there: the press must reach the target, not what is in front of it.
                if (_game.App.Interface.ControlAt(tip)?.Object != target)
                {
                    faults.Add($"{Says(target)}: a press at the fingertip misses it");
                }

                // Every other control whose middle can be seen and pressed.
                foreach (var other in _player.Shown<Control>())
                {
                    var middle = other.Rect.ScreenBox.Center;
                    var hit = _game.App.Interface.HitTestBelow(tutorial, middle);
                    // Counts only controls that a press there would really reach, and leaves out
                    // those that contain the target or lie in it, since the hand has to touch
                    // them.
                    if (covers.Contains(middle) && hit is not null && hit.IsWithin(other.Object) && hit.FindAbove<Control>() == other
                        && !other.Object.IsWithin(target) && !target.IsWithin(other.Object))
                    {
                        faults.Add($"{Says(target)}: covers {Says(other.Object)}");
                    }
                }
            }

            // No letter that can be read, the target's own included, lies anywhere that a hand is drawn as it moves; no
            // part of the hand is off the screen, nor under anything drawn after it, nor cut by a list.
            var screen = new Box2(Vector2.Zero, _game.App.Screen.Size);
            // All frames are stepped before the loop begins, so each area is the union over 1.3
            // seconds, and the words are read as they stand afterwards.
            foreach (var (area, pointingAt) in HandsDrawn(hand, seconds: 1.3f, faults))
            {
                if (!screen.Holds(area))
                {
                    faults.Add($"{pointingAt}: off the screen at {area}");
                }

                foreach (var words in _player.Shown<Text>().Where(words => words.PlainValue.Trim().Length > 0))
                {
                    // Cuts the hand's area out of each line of text and samples the middles of a
                    // grid of three by three. Index 5, for example, is column 2 and row 1, a point
                    // at 2.5/3 of the width and half the height.
                    var hidden = words.LineBoxes.Select(line => line.Through(words.Rect.ToScreen).Intersect(area))
                        .Where(overlap => !overlap.IsEmpty)
                        .SelectMany(overlap => Enumerable.Range(0, 9).Select(i => overlap.Min + (overlap.Size * new Vector2((i % 3) + 0.5f, (i / 3) + 0.5f) / 3)));
                    if (hidden.Any(point => Shows(words, point)))
                    {
                        faults.Add($"{pointingAt}: hides \"{words.PlainValue}\"");
                    }
                }
            }
        }
        while (_player.TakeTutorialStep());

        Assert.InRange(pointed, 8, 100);
        // Faults are gathered over the whole tutorial and reported together, each one once.
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    /// <summary>
    /// Each line is pressed while it types, once the box stands still, by its button or by a tap elsewhere: the line is then
    /// shown whole and stays until a second press.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_press_while_a_line_types_shows_it_whole_and_only_a_later_press_moves_on(int framesPerSecond)
    {
        _game.Host.FrameTime = 1f / framesPerSecond;
        var (host, lines, ends) = (_game.Host, new List<string>(), 0);
        // Found while it may be inactive, and Single makes sure that there is just one dialog to
        // watch.
        var typewriter = Assert.Single(_game.App.Scenes.FindAll<TextDialog>(includeInactive: true));
        typewriter.Ended += () => ends++;
        var next = typewriter.Object.FindAll<Button>(includeInactive: true)[^1];
        var anywhere = new Vector2(_game.App.Screen.Size.X / 2, 60);
        var box = typewriter.Object.Get<CanvasGroup>()!;
        // Counts passes of the loop, of which some take many frames, and allows as many as 200
        // seconds would have.
        for (var frames = 0; !_game.Info.TutorialInfo.IsTutorialCompleted; frames++)
        {
            Assert.InRange(frames, 0, 200 * framesPerSecond);
            // A line is typing as long as its value holds the tag that makes the rest transparent;
            // otherwise this is null and the loop looks for something else to do.
            var line = typewriter.IsRunning
                ? typewriter.Object.FindAll<Text>().Find(text => text.Value.Contains("<alpha=#00>", StringComparison.Ordinal))
                : null;
            // The box is still fading in, so only a frame passes and the line is looked at again.
            if (line is not null && box.Alpha < 1)
            {
                host.Step();
            }
            else if (line is not null)
            {
                // The plain value has no markup, so the raw value equals it only once the
                // transparent tag is gone, which means the line is shown whole.
                var (whole, endsBefore) = (line.PlainValue, ends);
                // The place depends on how many lines are done. That number grows between the two
                // presses on a line, so if the first goes to the button, the second goes
                // elsewhere, and the next line has it the other way round.
                Vector2 Press() => lines.Count % 2 == 0 ? next.Rect.ScreenBox.Center : anywhere;
                host.Click(Press());
                Assert.True(whole == line.Value, $"A press at {Press()} left \"{line.Value}\".");
                _player.Wait(1);
                // A second later the same words are there and no end was reported, so the first
                // press did not also move on.
                Assert.Equal((whole, endsBefore), (line.Value, ends));
                lines.Add(whole);
                host.Click(Press());
                host.Step();
                // Moving on shows either as other words or, after a last line, as the dialog's
                // end.
                Assert.True(line.Value != whole || ends > endsBefore, $"\"{whole}\" stayed after a second press.");
            }
            else if (_player.Fingertip() is { } tip)
            {
                // No line is typing and the hand points somewhere, so this does the press that the
                // tutorial waits for.
                host.Click(tip);
                _player.Wait(0.5f);
            }
            else
            {
                host.Step();
            }
        }

        // Guards against a run in which the lines were never caught while typing.
        Assert.InRange(lines.Count, 12, 20);
    }

    [Fact]
    public void A_press_beside_what_the_hand_points_at_makes_the_hand_jab_at_it_and_does_nothing_else()
    {
        var hand = _game.Find<Hand>();
        while (hand.Target is null)
        {
            Assert.True(_player.TakeTutorialStep());
        }

        // The picture stands about the hand, which sits on the target's middle.
        var (target, picture) = (hand.Target, hand.Object.Find<Image>()!.Rect);
        // The picture's offset from the hand at rest, against which the jab is measured.
        var rest = picture.AnchoredPosition;
        _game.Host.Click(new Vector2(4, _game.App.Screen.Size.Y / 2));
        _player.Wait(0.1f);
        // A tenth of a second after the press the picture must be at least 8 units nearer to the
        // hand's own place, and a second later exactly back at rest.
        Assert.InRange(picture.AnchoredPosition.Length(), 0, rest.Length() - 8);
        _player.Wait(1);
        Assert.Equal((target, rest), (hand.Target, picture.AnchoredPosition));
    }

    /// <summary>
    /// At every step that waits for one press, a press beside what it points at, a press on a button that the step does
    /// not want and the back key are each answered at once, and change nothing; while a line waits, the back key is.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void A_press_beside_the_target_a_press_on_another_button_and_the_back_key_are_answered_and_change_nothing(
        int width, int height)
    {
        _game.App.Screen.Resize(new Vector2(width, height));
        var (hand, tutorial) = (_game.Find<Hand>(), _game.Find<PressGate>().Object);
        var ring = hand.Object.Find<CanvasGroup>()!;
        var typewriter = Assert.Single(_game.App.Scenes.FindAll<TextDialog>(includeInactive: true));
        var (next, line) = (typewriter.Object.FindAll<Button>(includeInactive: true)[^1], typewriter.Object.Find<Text>()!);
        var (answered, upgrades) = (new List<string>(), 0);
        // Makes upgrades affordable, so that their buttons can be pressed and are real
        // temptations.
        _game.Currency.Money.Add(100_000);
        var screen = new Box2(Vector2.Zero, _game.App.Screen.Size);
        // Puts the state of all windows, the hand's target, the current line and the tutorial's
        // completion into one string; equal strings before and after mean that the stray input
        // changed none of them.
        string Situation() => string.Join(" | ", _game.App.Scenes.FindAll<Window>(includeInactive: true)
            .Select(window => $"{window.Object.Name} {window.State}")
            .Append($"{hand.Target?.Name} {line.PlainValue} {_game.Info.TutorialInfo.IsTutorialCompleted}"));

        do
        {
            var area = _player.Shown<WorldMarker>().Find(marker => marker.Object.IsWithin(tutorial));
            // Each kind of step answers in its own way: the hand's ring lights up, the marked
            // place swells, or the button for the next line does. The target below is chosen in
            // the same order, so the two belong together.
            Func<bool> answers = hand.Target is not null ? () => ring.Alpha > 0.5f
                : area is not null ? () => area.Transform.LocalScale.X > 1.05f
                : () => next.Transform.LocalScale.X > 1.05f;
            var target = hand.Target ?? area?.Object ?? (typewriter.IsRunning ? next.Object : null);
            if (target is null)
            {
                // In a do loop this jumps to the condition, so the next step is still taken.
                continue;
            }

            var box = target.Rect.ScreenBox;
            var strays = new List<(string What, Action Send)> { ("the back key", () => _game.Host.Send(InputKind.Back)) };
            // While only a line waits, a press elsewhere rightly moves it on, so just the back key
            // is tried.
            if (target != next.Object)
            {
                // Takes the candidate farthest from the target. On 1280 by 800 they are (128,
                // 400), (1152, 400) and (640, 80); for a target at (1100, 400) the first is
                // chosen, at a distance of 972.
                var beside = new[] { new Vector2(0.1f, 0.5f), new Vector2(0.9f, 0.5f), new Vector2(0.5f, 0.1f) }
                    .Select(at => at * screen.Size).MaxBy(point => Vector2.Distance(point, box.Center));
                strays.Add(("a press beside it", () => _game.Host.Click(beside)));
                // An upgrade that the player can pay for first, as it tempts most.
                if (_player.Shown<Button>().OrderBy(button => button.Object.Get<ImprovedUpgradeButton>() is null)
                    .FirstOrDefault(button => button.Interactable && !button.Object.IsWithin(tutorial)
                        && !button.Object.IsWithin(target) && !target.IsWithin(button.Object)
                        && screen.Contains(button.Rect.ScreenBox.Center) && !box.Contains(button.Rect.ScreenBox.Center)
                        && _game.App.Interface.HitTestBelow(tutorial.Require<Canvas>(), button.Rect.ScreenBox.Center)
                            ?.FindAbove<Control>() == button) is { } other)
                {
                    // Counted apart, so that the end of the test can insist that at least one
                    // upgrade was among the buttons tried.
                    upgrades += other.Object.Get<ImprovedUpgradeButton>() is null ? 0 : 1;
                    strays.Add(($"a press on {string.Join(" ", _player.Reads(other))}", () => _game.Host.Click(other)));
                }
            }

            foreach (var (what, send) in strays)
            {
                var before = Situation();
                send();
                var seen = answers();
                // The answer may come at once or within six more frames, a fifth of a second at
                // this frame rate.
                for (var frame = 0; frame < 6 && !seen; frame++)
                {
                    _game.Host.Step();
                    seen = answers();
                }

                var shown = string.Join(" ", _player.Reads(target.Get<Control>()));
                Assert.True(seen, $"At {target.Name} \"{shown}\", {what} got no answer.");
                // Lets the answer die down, so that the next stray input is not credited with this
                // one's, and gives any late effect time to show.
                _player.Wait(1);
                Assert.Equal(before, Situation());
                answered.Add(what);
            }
        }
        while (_player.TakeTutorialStep());

        // Without these lower bounds the test would pass even if the strays had hardly ever been
        // tried.
        Assert.InRange(answered.Count(what => what == "a press beside it"), 8, 100);
        Assert.InRange(answered.Count(what => what.StartsWith("a press on", StringComparison.Ordinal)), 8, 100);
        Assert.InRange(upgrades, 1, 100);
    }

    [Theory]
    [InlineData(1, 1280, 800)]
    [InlineData(2, 450, 975)]
    public void Stray_presses_drags_and_the_back_key_lead_nowhere_else(int seed, int width, int height)
    {
        // The seed makes each row repeat the same presses.
        var random = new RandomSource(seed);
        Vector2 Anywhere() => new(random.Range(0, width), random.Range(0, height));
        _game.App.Screen.Resize(new Vector2(width, height));
        for (var steps = 0; !_game.Info.TutorialInfo.IsTutorialCompleted; steps++)
        {
            Assert.InRange(steps, 0, 300);
            // Checked before every round because a stray press may itself finish the tutorial.
            for (var i = 0; i < 6 && !_game.Info.TutorialInfo.IsTutorialCompleted; i++)
            {
                _game.Host.Send(InputKind.Back);
                _game.Host.Send(InputKind.Press, Anywhere());
                // Even rounds release where the pointer is, which makes a click; odd ones release
                // elsewhere, which makes a drag.
                _game.Host.Send(InputKind.Release, i % 2 == 0 ? _game.App.Input.Position : Anywhere());
            }

            // Makes sure that the tutorial advances. The result is ignored, since the presses
            // above may already have ended it.
            _player.TakeTutorialStep();
        }

        AssertTheGameIsFree();
    }

    /// <summary>
    /// Every hand on the screen, with all that it covers over <paramref name="seconds"/> of its pulse or sweep. What is
    /// drawn over a hand or cuts it, in any of those frames, goes into <paramref name="faults"/>.
    /// </summary>
    private List<(Box2 Area, string PointingAt)> HandsDrawn(Hand hand, float seconds, List<string> faults)
    {
        // One growing box for each picture, and a set so that a fault seen in many frames is told
        // once.
        var (drawn, over) = (new Dictionary<Image, Box2>(), new HashSet<string>());
        string PointingAt(Image image) => image.Object.IsWithin(hand.Object) && hand.Target is { } target
            ? string.Join(" ", target.FindAll<Text>().Select(text => text.PlainValue)) : "a place in the station";
        for (var time = 0f; time < seconds; time += _game.Host.FrameTime)
        {
            // Goes by the picture, so hands that are not part of the Hand component are found as
            // well.
            foreach (var image in _player.Shown<Image>().Where(image => image.Picture == Icons.Hand))
            {
                drawn[image] = drawn.TryGetValue(image, out var area) ? area.Union(image.Rect.ScreenBox) : image.Rect.ScreenBox;
                over.UnionWith(DrawnOver(image).Select(what => $"{PointingAt(image)}: the hand is {what}"));
            }

            // Steps the real game, so calling this moves the tutorial's time on by the given
            // seconds.
            _game.Host.Step();
        }

        faults.AddRange(over);
        return [.. drawn.Select(pair => (pair.Value, PointingAt(pair.Key)))];
    }

    /// <summary>
    /// Goes through the canvases as the window's painter does, back to front, and tells what is drawn after
    /// <paramref name="hand"/> on a part of it, and which list's mask cuts it.
    /// </summary>
    private List<string> DrawnOver(Image hand)
    {
        var (area, found, isPast) = (hand.Rect.ScreenBox, new List<string>(), false);
        // Carries down what the ancestors leave of visibility and opacity: masks narrow the box
        // and groups multiply, so a half inside a half gives a quarter.
        void Walk(LayoutRect rect, Box2 visible, float alpha)
        {
            alpha *= rect.Object.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1;
            visible = rect.Object.Get<Mask>() is { IsRunning: true } ? visible.Intersect(rect.ScreenBox) : visible;
            // Nothing inside an invisible, fully clipped or dead element can be seen, so the whole
            // branch is left out.
            if (alpha <= 0 || visible.IsEmpty || !rect.Object.IsLive)
            {
                return;
            }

            if (rect == hand.Rect)
            {
                // Shared by all canvases through the closure: from here on whatever is visited is
                // painted later and so lies over the hand.
                isPast = true;
                // What lies off the screen is told apart.
                var onScreen = area.Intersect(new Box2(Vector2.Zero, _game.App.Screen.Size));
                if (!visible.Holds(onScreen))
                {
                    found.Add($"cut by a list that shows only {visible.Intersect(onScreen)}");
                }

                return;
            }

            var seen = visible.Intersect(rect.ScreenBox).Intersect(area);
            if (isPast && !seen.IsEmpty && rect.Object.Components.OfType<Graphic>().Any(Paints))
            {
                // Names the nearest control when there is one, as that is easier to recognise in a
                // fault than a nameless part of it.
                var shows = (rect.Object.Get<Control>() ?? rect.Object.FindAbove<Control>())?.Object ?? rect.Object;
                found.Add($"under {rect.Object.Name} of {shows.Name} \"{string.Join(" ", shows.FindAll<Text>().Select(text => text.PlainValue))}\"");
            }

            // Children with a canvas of their own come up in the loop over canvases; following
            // them here too would visit them twice and out of order.
            foreach (var child in rect.Children.Where(child => child.Object.Get<Canvas>() is null))
            {
                Walk(child, visible, alpha);
            }
        }

        foreach (var canvas in _game.App.Interface.Canvases)
        {
            Walk(canvas.Rect, new Box2(Vector2.Zero, _game.App.Screen.Size), 1);
        }

        return found;
    }

    /// <summary>
    /// Whether the graphic puts anything on the screen: a transparent panel still does with a
    /// visible border or a shadow, while blank text does not. Kinds not listed count as painting,
    /// so an unknown one is reported and not missed.
    /// </summary>
    private static bool Paints(Graphic graphic) => graphic.IsRunning && graphic.FillAmount > 0 && graphic switch
    {
        Panel panel => panel.Color.A > 0 || (panel.BorderWidth > 0 && panel.BorderColor is not { A: 0 }) || panel.Shadow is not null,
        Text text => text.PlainValue.Trim().Length > 0,
        Image image => image.Picture is not null && image.Color.A > 0,
        _ => true,
    };

    private void AssertTheGameIsFree()
    {
        var before = _game.Info.World.WorldTime.Value;
        _player.Wait(1).Back();
        // The clock that stood still during the tutorial must be running again.
        Assert.True(_game.Info.World.WorldTime.Value > before);
        // Exactly one departure has a train, the one at 10 that the tutorial had the player fill.
        Assert.Equal(10, Assert.Single(_game.Business.Platforms.First().Schedule, slot => slot.TrainState is not null)
            .DepartureHour);
        Assert.All(_game.App.Scenes.FindAll<Window>(includeInactive: true), window =>
            Assert.Equal((StateWindow.Close, false), (window.State, window.IsLocked)));
        Assert.True(_game.Find<PanZoomController>().Enabled);
        Assert.Empty(_game.App.Scenes.FindAll<Hand>(includeInactive: true));

        // Enough for the upgrade below, however little the tutorial left.
        _game.Currency.Money.Add(10_000);
        _player.TapRoom(Cafe);
        var table = _game.Business.Rooms[Cafe].Content.First();
        var level = table.Upgradable.Level.Value;
        _player.Pick(table).Press<ImprovedUpgradeButton>();
        // Says two things at once: the tutorial left the table at level 1 or higher, and the press
        // raised it. From 1 to 2, the allowed range is 1 to 1.
        Assert.InRange(level, 1, table.Upgradable.Level.Value - 1);
        // A missing scroll view gives null, which fails the check just as a locked one does.
        Assert.True(_game.Find<RoomContentDisplay>().Object.FindAbove<ScrollView>()?.Vertical);
    }
}
