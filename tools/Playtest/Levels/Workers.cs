using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace ZDRGame.Playtest.Levels;

/// <summary>Shares attempts out among copies of this program: the engine's state is static, so one process runs one game at a time.</summary>
internal static class Workers
{
    /// <summary>The argument that makes a copy <see cref="Serve"/>.</summary>
    public const string Flag = "--worker";

    /// <summary>Sets an answer apart from whatever else the game prints.</summary>
    private const string AnswerMark = "outcome ";

    /// <summary>Makes the attempts that come in on the standard input, one a line, and answers each.</summary>
    public static void Serve()
    {
        while (Console.ReadLine() is { } code)
            Console.WriteLine(AnswerMark + JsonSerializer.Serialize(Attempt.FromCode(code).Make()));
    }

    /// <summary>The outcomes in the order of the attempts, each as soon as it is known.</summary>
    public static IEnumerable<Outcome> Run(string command, IReadOnlyList<Attempt> attempts, int processes)
    {
        var outcomes = attempts.Select(_ => new TaskCompletionSource<Outcome>()).ToArray();
        var queue = new ConcurrentQueue<(Attempt, TaskCompletionSource<Outcome>)>(attempts.Zip(outcomes));
        for (int i = 0; i < Math.Min(processes, attempts.Count); i++)
            new Thread(() => Feed(command, queue)).Start();

        return outcomes.Select(outcome => outcome.Task.Result);
    }

    private static void Feed(string command, ConcurrentQueue<(Attempt Attempt, TaskCompletionSource<Outcome> Outcome)> queue)
    {
        // The outer loop replaces a worker that has crashed.
        while (!queue.IsEmpty)
        {
            using var worker = Start(command);
            while (queue.TryDequeue(out var job))
            {
                worker.StandardInput.WriteLine(job.Attempt.Code);
                var answer = ReadAnswer(worker);
                job.Outcome.SetResult(answer ?? new Outcome(0, "The process crashed."));
                if (answer is null)
                    break;
            }

            worker.StandardInput.Close();
            worker.WaitForExit();
        }
    }

    private static Process Start(string command) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, command, Flag])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    private static Outcome? ReadAnswer(Process worker)
    {
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(AnswerMark, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<Outcome>(line[AnswerMark.Length..]);
        }

        return null;
    }
}
