/*
 * Starts a program and reads its output and errors on two threads into queues, which the test's
 * thread polls. Until is the wait beneath both forms of WaitForLine, and gives up when time runs
 * out or the output ends. Stop sends a signal and waits for the exit code, while Dispose kills
 * whatever still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Ribbonfall.Desktop.Tests;

/// <summary>A program that a test runs and watches. It does not outlive the test.</summary>
sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90), LookEvery = TimeSpan.FromMilliseconds(30);

    /// <summary>
    /// WaitForLine uses up the unread output, while errors stay, so that every failure message can
    /// show them all.
    /// </summary>
    readonly ConcurrentQueue<string> unread = [], errors = [];
    readonly Process process;
    readonly Thread[] readers;

    public ChildProcess(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, StandardOutputEncoding = Encoding.UTF8,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Both streams are drained all the time, as a program blocks once a pipe that nobody reads
        // is full.
        readers = [Collect(process.StandardOutput, unread), Collect(process.StandardError, errors)];
    }

    public string Errors => string.Join('\n', errors);

    public void Until(Func<bool> condition, string what)
    {
        for (var waiting = Stopwatch.StartNew(); ; Thread.Sleep(LookEvery))
        {
            // Taken before the condition is tried: if the output ends in between, the condition
            // still gets one more look at the last lines.
            var hopeless = waiting.Elapsed > Patience || !readers.Any(reader => reader.IsAlive);
            if (condition())
                return;
            Assert.False(hopeless, $"Never so: {what}\n{Errors}");
        }
    }

    public void WaitForLine(string line) => WaitForLine(line.Equals, $"\"{line}\" is printed");

    /// <summary>Reads on from the last line waited for.</summary>
    public string WaitForLine(Func<string, bool> matches, string what)
    {
        string? line = null;
        Until(() =>
        {
            // Lines that do not match are dropped for good, so lines must be awaited in the order
            // they are printed. An empty queue leaves null, and Until tries again.
            while (unread.TryDequeue(out line) && !matches(line)) { }
            return line is not null;
        }, what);
        return line!;
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} does not end.\n{Errors}");
        // The readers may lag behind the exit; joining them makes Errors complete for the caller.
        Array.ForEach(readers, reader => reader.Join());
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        // The shell's own kill sends signals by name, such as STOP, which Process.Kill cannot.
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public int Stop(string signal)
    {
        Signal(signal);
        return WaitForExit();
    }

    public void Dispose()
    {
        // Does nothing if the program has already ended, so Dispose may follow Stop.
        process.Kill();
        WaitForExit();
        process.Dispose();
    }

    static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
