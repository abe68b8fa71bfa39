using System.Text;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// The game's standard output and error. Started from a menu, the game may have no terminal, or one that is closed or
/// full; a line that cannot be written is dropped rather than let stop the game.
/// </summary>
internal static class Terminal
{
    public static void Guard()
    {
        Console.SetOut(new Dropping(Console.Out));
        Console.SetError(new Dropping(Console.Error));
    }

    private sealed class Dropping(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override IFormatProvider FormatProvider => inner.FormatProvider;

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

        public override void Flush() => Try(inner.Flush);

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // Nobody can read it, so nobody misses it.
            }
        }
    }
}
