/*
 * Races the end of a terminal line against a thread that keeps writing to it, with a pipe in the
 * terminal's place. A task drains the pipe meanwhile, and what it read is checked once the writer
 * has stopped and the write end is closed.
 */
using System.IO.Pipes;
using System.Threading;
using Vesk.Desktop.Hosting;

namespace Tests.Desktop;

public sealed class TerminalLineTests
{
    /// <summary>
    /// A signal ends the terminal from a thread of its own while the game's threads write through the runtime's
    /// synchronised writer, as the console does. Over many tries, one lands in the middle of a line.
    /// </summary>
    [Fact]
    public async Task Ending_while_another_thread_writes_sends_only_whole_lines_and_stops_no_writer()
    {
        var text = new string('x', 2000);
        for (var attempt = 0; attempt < 30; attempt++)
        {
            using var reading = new AnonymousPipeServerStream(PipeDirection.In);
            var output = Task.Run(() => new StreamReader(reading).ReadToEnd());
            string? failure = null;
            using (var writing = new AnonymousPipeClientStream(PipeDirection.Out, reading.ClientSafePipeHandle))
            {
                var line = new Terminal.Line((int)writing.SafePipeHandle.DangerousGetHandle());
                var console = TextWriter.Synchronized(line);
                var isDone = false;
                var writer = new Thread(() =>
                {
                    try
                    {
                        while (!Volatile.Read(ref isDone))
                        {
                            console.WriteLine(text);
                        }
                    }
                    catch (Exception error)
                    {
                        // An exception that left this thread would end the whole test process, so
                        // it is kept for the assertion after the join.
                        failure = error.ToString();
                    }
                });
                writer.Start();
                // Waits of 0, 1 and 2 ms in turn vary how far the writer has come when the end
                // arrives.
                Thread.Sleep(attempt % 3);
                line.Finish(DateTime.UtcNow + TimeSpan.FromSeconds(10));
                Volatile.Write(ref isDone, true);
                writer.Join();
            }

            // The reader's ReadToEnd returns only when no write end remains open.
            reading.DisposeLocalCopyOfClientHandle();
            var lines = (await output.WaitAsync(TimeSpan.FromSeconds(30))).Split('\n');
            Assert.Null(failure);
            // Text that ends in a newline splits into a last, empty piece; a line cut short would
            // stand there instead.
            Assert.Equal("", lines[^1]);
            Assert.All(lines[..^1], whole => Assert.Equal(text.Length, whole.Length));
        }
    }
}
