using System.Text;
using SDL;
using static SDL.SDL3;

namespace Vesk.Desktop.Hosting;

/// <summary>Tells a player who started the game from a menu, and sees no terminal, why it stopped.</summary>
public static unsafe class ErrorBox
{
    /// <summary>The system draws the box as wide as its longest line, so lines are kept to a width any screen has.</summary>
    public const int Columns = 64;

    /// <summary>Needs no window, nor even the video system; without a display it shows nothing.</summary>
    internal static void Show(string message, GameWindow? over = null) => SDL_ShowSimpleMessageBox(
        SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrap(message), over is null ? null : over.Handle);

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
