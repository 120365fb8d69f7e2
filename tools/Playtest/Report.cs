using System.Globalization;

namespace ZDRGame.Playtest;

/// <summary>A command's output: <c>name: value</c> lines with a summary last. Any error in the log counts as a failure.</summary>
public sealed class Report : IDisposable
{
    private const int MostFailuresShown = 20;

    private readonly TextWriter output;
    private int failures;
    private (string Name, object Value)? lastLine;

    public Report(TextWriter output)
    {
        this.output = output;
        Log.Written += Record;
    }

    public int Failures => failures;

    public void Line(string name, object value) => output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value}"));

    /// <summary>Holds a line back until after the summary.</summary>
    public void EndWith(string name, object value) => lastLine = (name, value);

    public void Fail(string why)
    {
        if (Interlocked.Increment(ref failures) <= MostFailuresShown)
            Line("failure", why);
    }

    /// <summary>Prints the summary and returns the exit code.</summary>
    public int Finish()
    {
        Line("summary", failures == 0 ? "passed" : $"FAILED ({failures})");
        if (lastLine is var (name, value))
            Line(name, value);

        return failures == 0 ? 0 : 1;
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Fail(message);
    }
}
