using System.Drawing;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>Tells a player who started the game from a menu, and sees no terminal, why it stopped.</summary>
public static unsafe class ErrorBox
{
    /// <summary>The system draws the box as wide as its longest line, so lines are kept to a width a usual screen has.</summary>
    public const int Columns = 64;

    /// <summary>Lines enough for any message of the game's own; more would not fit a small screen, button and all.</summary>
    public const int MostLines = 12;

    /// <summary>The fewest lines that still show how a long message begins and ends.</summary>
    public const int LeastLines = 5;

    private const int LeastColumns = 16;

    // The box draws a letter 9 pixels wide and a line 20 high, and adds 69 across and 95 down; a wider font is allowed for.
    private static readonly Size Letter = new(10, 24);
    private static readonly Size Frame = new(80, 110);

    /// <summary>
    /// Shows <paramref name="message"/> until the player closes the box; needs no window, nor even the video system, and
    /// without a display shows nothing. A signal, before or while the box is up, ends the game with
    /// <paramref name="exitCode"/>: whatever is to be kept must be kept before.
    /// </summary>
    internal static void Show(string message, int exitCode, GameWindow? over = null) => Signals.EndDuring(exitCode, () =>
    {
        var (columns, lines) = Room(GameWindow.RoomFor(over));
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Fit(message, columns, lines), over is null ? null : over.Handle);
    });

    /// <summary>The columns and lines of a box that fits <paramref name="screen"/>, or that a usual screen holds.</summary>
    public static (int Columns, int Lines) Room(Size? screen) => screen is not { } room
        ? (Columns, MostLines)
        : (Math.Clamp((room.Width - Frame.Width) / Letter.Width, LeastColumns, Columns),
            Math.Clamp(((room.Height - Frame.Height) / Letter.Height) + 1, LeastLines, MostLines));

    /// <summary>
    /// <paramref name="message"/> in <paramref name="lines"/> of <paramref name="columns"/>: a word of more than two lines,
    /// such as a long path, loses its middle, and so does a message of more lines than that. The box's font has no ellipsis.
    /// </summary>
    public static string Fit(string message, int columns = Columns, int lines = MostLines)
    {
        var words = message.ReplaceLineEndings("\n").Split('\n').Select(paragraph => string.Join(' ', paragraph.Split(' ')
            .Select(word => word.Length <= 2 * columns ? word : $"{word[..(columns - 2)]}...{word[^(columns - 1)..]}")));
        var wrapped = Wrap(string.Join('\n', words), columns).Split('\n');
        return string.Join('\n', wrapped.Length <= lines ? wrapped : [.. wrapped[..(lines - 4)], "...", .. wrapped[^3..]]);
    }

    /// <summary>Breaks lines between words, and a word too long for a line after a slash, or wherever it must.</summary>
    public static string Wrap(string message, int columns = Columns)
    {
        var text = new StringBuilder();
        foreach (var paragraph in message.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = 0;
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                for (var rest = word.AsSpan(); !rest.IsEmpty;)
                {
                    if (line > 0 && line + 1 + Math.Min(rest.Length, columns) > columns)
                    {
                        (text, line) = (text.Append('\n'), 0);
                    }
                    else if (line > 0)
                    {
                        (text, line) = (text.Append(' '), line + 1);
                    }

                    var piece = rest.Length <= columns - line ? rest : rest[..Break(rest[..(columns - line)])];
                    text.Append(piece);
                    line += piece.Length;
                    rest = rest[piece.Length..];
                }
            }

            text.Append('\n');
        }

        return text.ToString().TrimEnd('\n');
    }

    private static int Break(ReadOnlySpan<char> room) => room.LastIndexOf('/') is > 0 and var slash ? slash + 1 : room.Length;
}
