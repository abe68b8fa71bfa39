using Game.Content.Interface;
using Game.Tutorial.Dialogs;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Playtest;

/// <summary>A new player, who presses wherever the tutorial's hand points and otherwise reads on.</summary>
public static class Pupil
{
    /// <summary>Makes one press, if anything asks for one, and lets a moment pass. False once the tutorial is over.</summary>
    public static bool TakeTutorialStep(this Player player)
    {
        var game = player.Game;
        if (game.Info.TutorialInfo.IsTutorialCompleted)
        {
            return false;
        }

        if (player.Fingertip() is { } pixel)
        {
            game.Host.Click(pixel);
        }
        else if (player.Shown<TextDialog>() is [var dialog])
        {
            game.Host.Click(dialog.Object.FindAll<Button>()[^1]);
        }

        player.Wait(0.5f);
        return true;
    }

    /// <exception cref="TimeoutException">The tutorial is stuck.</exception>
    public static Player FinishTutorial(this Player player)
    {
        for (var steps = 0; player.TakeTutorialStep(); steps++)
        {
            if (steps > 200)
            {
                throw new TimeoutException($"The tutorial does not end. The screen says: {string.Join(" | ", player.Reads())}");
            }
        }

        return player;
    }

    /// <summary>The pixel that a hand on the screen points at.</summary>
    public static Vector2? Fingertip(this Player player) =>
        player.Shown<Image>().Find(image => image.Picture == Icons.Hand)?.Rect.ToScreen.Translation;
}
