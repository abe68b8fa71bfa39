using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using static Vesk.Engine.SystemValues;

namespace Vesk.Desktop.Hosting;

/// <summary>
/// The game's standard output and error. Started from a menu, the game may have no terminal, or one that is closed, full
/// or never read: a writer of its own waits on the terminal, and a line is dropped only when that writer is so far behind
/// that the queue is full, rather than let stop the game. Any of the game's threads may write.
/// </summary>
internal static partial class Terminal
{
    /// <summary>How long the lines still queued at the end may take to go out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private static readonly List<Line> Streams = [];

    /// <summary>Must run before anything is written, and before the runtime is asked for a console of its own.</summary>
    public static void Guard()
    {
        Console.SetOut(Open(1));
        Console.SetError(Open(2));
    }

    /// <summary>
    /// Takes no more lines and lets those still queued go out, unless the terminal has stopped taking them. Safe from
    /// any thread, such as a signal's, as it leaves the text of a line still being written to the thread writing it.
    /// </summary>
    public static void Finish()
    {
        var until = DateTime.UtcNow + Patience;
        foreach (var stream in Streams)
        {
            stream.Finish(until);
        }
    }

    private static TextWriter Open(int descriptor)
    {
        if (!IsTheCallers(descriptor))
        {
            return TextWriter.Null;
        }

        var stream = new Line(descriptor);
        Streams.Add(stream);
        return stream;
    }

    /// <summary>
    /// Whether the descriptor is one that whoever started the game gave it to write to. With the stream closed, the
    /// runtime takes its number for a descriptor of its own, which it opens to be closed on a new program, as no
    /// descriptor handed down can be.
    /// </summary>
    private static bool IsTheCallers(int descriptor)
    {
        try
        {
            var flags = Control(descriptor, GetDescriptorFlags);
            var status = Control(descriptor, GetStatusFlags);
            return flags >= 0 && (flags & DescriptorClosesOnExec) == 0 && status >= 0 && (status & AccessMode) != ReadOnly;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint Write(int descriptor, byte* buffer, nint count);

    /// <summary>
    /// Queues whole lines for a writer of its own, which may wait on the terminal as long as it likes; the queue is short,
    /// and a line that finds it full is dropped. The line being made is shared by the threads that write.
    /// </summary>
    internal sealed class Line : TextWriter
    {
        private const int QueuedLines = 256;

        private readonly int _descriptor;
        private readonly Lock _turn = new();
        private readonly StringBuilder _pending = new();
        private readonly BlockingCollection<byte[]> _queue = new(QueuedLines);
        private readonly Thread _writer;

        /// <summary>
        /// All that writing needs is loaded now: once the game runs out of descriptors, no more of the runtime can be.
        /// </summary>
        public Line(int descriptor)
        {
            _descriptor = descriptor;
            unsafe
            {
                // Binds the call now; writing nothing changes nothing.
                Terminal.Write(descriptor, null, 0);
            }

            // Not a pooled thread: this one may wait for ever on a pipe that nobody reads, and must not hold the end back.
            _writer = new Thread(WriteAll) { IsBackground = true, Name = $"terminal {descriptor}" };
            _writer.Start();
        }

        public override Encoding Encoding { get; } = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

        public override void Write(char value)
        {
            lock (_turn)
            {
                _pending.Append(value);
                if (value == '\n')
                {
                    Flush();
                }
            }
        }

        public override void Write(string? value)
        {
            lock (_turn)
            {
                _pending.Append(value);
                if (value?.Contains('\n', StringComparison.Ordinal) == true)
                {
                    Flush();
                }
            }
        }

        public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

        public override void Flush()
        {
            lock (_turn)
            {
                if (_pending.Length == 0 || _queue.IsAddingCompleted)
                {
                    return;
                }

                var text = _pending.ToString();
                _pending.Clear();
                try
                {
                    _queue.TryAdd(Encoding.GetBytes(text));
                }
                catch (Exception error) when (error is not OutOfMemoryException)
                {
                    // Whatever stands in the way of a line, it is not worth stopping the game for.
                }
            }
        }

        /// <summary>
        /// Takes no more lines, and gives the writer until <paramref name="until"/> to send those queued. A line still
        /// being made is left to the thread making it, which then finds the queue closed.
        /// </summary>
        public void Finish(DateTime until)
        {
            lock (_turn)
            {
                _queue.CompleteAdding();
            }

            var left = until - DateTime.UtcNow;
            _writer.Join(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }

        private void WriteAll()
        {
            try
            {
                foreach (var bytes in _queue.GetConsumingEnumerable())
                {
                    WriteOut(bytes);
                }
            }
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                // The game goes on without its terminal.
            }
        }

        /// <summary>
        /// A line that the terminal refuses (closed, full disk, nobody at the other end) is dropped; one that it is slow to
        /// take is waited for.
        /// </summary>
        private unsafe void WriteOut(byte[] bytes)
        {
            fixed (byte* start = bytes)
            {
                for (var done = 0; done < bytes.Length;)
                {
                    var written = Terminal.Write(_descriptor, start + done, bytes.Length - done);
                    if (written > 0)
                    {
                        done += (int)written;
                    }
                    else if (written == 0 || Marshal.GetLastPInvokeError() != Interrupted)
                    {
                        return;
                    }
                }
            }
        }
    }
}
