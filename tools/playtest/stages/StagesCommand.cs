using System.Diagnostics;

namespace Ribbonfall.Playtest;

/// <summary>Prints "stage wins plays" for each stage. A process holds one game, so the stages are dealt out to several.</summary>
/// <param name="Stages">Empty for all of them.</param>
sealed record StagesCommand(List<int> Stages, int Plays, int Jobs)
{
    /// <summary>Null for arguments that make no sense.</summary>
    public static StagesCommand? Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new([], Plays: 20, Jobs: Math.Min(4, Environment.ProcessorCount)),
        ["--plays", var text, .. var rest] =>
            Number(text) is { } plays && Parse(rest) is { } command ? command with { Plays = plays } : null,
        ["--jobs", var text, .. var rest] =>
            Number(text) is { } jobs && Parse(rest) is { } command ? command with { Jobs = jobs } : null,
        [var text, .. var rest] => Range(text) is { } stages && Parse(rest) is { } command
            ? command with { Stages = [.. stages, .. command.Stages] }
            : null,
    };

    public void Run()
    {
        var stages = Stages.Count > 0 ? Stages : StageTrial.AllStages();
        if (Math.Min(Jobs, stages.Count) is > 1 and var jobs)
            RunInWorkers(stages, jobs);
        else
            stages.ForEach(stage => Console.WriteLine($"{stage} {StageTrial.CountWins(stage, Plays)} {Plays}"));
    }

    static int? Number(string text) => int.TryParse(text, out var number) && number > 0 ? number : null;

    static IEnumerable<int>? Range(string text) => text.Split('-').Select(Number).ToArray() switch
    {
        [{ } only] => [only],
        [{ } first, { } last] when first <= last => Enumerable.Range(first, last - first + 1),
        _ => null,
    };

    // The lines are collected in the order in which the stages were dealt. A worker that fails says why by itself.
    void RunInWorkers(List<int> stages, int jobs)
    {
        var workers = Enumerable.Range(0, jobs).Select(job => StartWorker(stages.Where((_, i) => i % jobs == job))).ToList();
        try
        {
            foreach (var (i, stage) in stages.Index())
            {
                var line = workers[i % jobs].StandardOutput.ReadLine();
                Console.WriteLine(line ?? throw new DriverException($"Stage {stage} failed."));
            }
            workers.ForEach(worker => worker.WaitForExit());
        }
        finally
        {
            foreach (var worker in workers)
            {
                worker.Kill();
                worker.Dispose();
            }
        }
    }

    Process StartWorker(IEnumerable<int> stages)
    {
        var program = typeof(StagesCommand).Assembly.Location;
        string[] arguments = [program, "stages", "--jobs", "1", "--plays", $"{Plays}", .. stages.Select(id => $"{id}")];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }
}
