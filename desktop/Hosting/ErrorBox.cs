using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>Tells a player who started the game from a menu, and sees no terminal, why it stopped.</summary>
public static unsafe class ErrorBox
{
    /// <summary>The system draws the box as wide as its longest line, so lines are kept to a width any screen has.</summary>
    public const int Columns = 64;

    /// <summary>Lines enough for any message of the game's own; more would not fit a small screen, button and all.</summary>
    public const int MostLines = 12;

    /// <summary>Needs no window, nor even the video system; without a display it shows nothing.</summary>
    internal static void Show(string message, GameWindow? over = null) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Fit(message), over is null ? null : over.Handle);

    /// <summary>
    /// <paramref name="message"/> in lines that a box on any screen can hold: a word of more than two lines, such as a long
    /// path, loses its middle, and so does a message of more lines than that. The box's font has no ellipsis.
    /// </summary>
    public static string Fit(string message, int columns = Columns)
    {
        var words = message.ReplaceLineEndings("\n").Split('\n').Select(paragraph => string.Join(' ', paragraph.Split(' ')
            .Select(word => word.Length <= 2 * columns ? word : $"{word[..(columns - 2)]}...{word[^(columns - 1)..]}")));
        var lines = Wrap(string.Join('\n', words), columns).Split('\n');
        return string.Join('\n', lines.Length <= MostLines ? lines : [.. lines[..(MostLines - 4)], "...", .. lines[^3..]]);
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
