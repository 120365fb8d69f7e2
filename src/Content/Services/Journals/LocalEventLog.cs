/*
 * Appends each event to its own journal, with null for absent parameters. The dependency check
 * reports success one frame later, so its callback runs after the call has returned.
 */
using ZDRGame.Game.Analytics.Sinks;

namespace ZDRGame.Content.Services.Journals;

/// <summary>Keeps named events with text parameters in <c>event-log.jsonl</c>.</summary>
internal sealed class LocalEventLog : IEventLogSdk
{
    private readonly Journal journal = new("event-log");

    public object DefaultApp => this;

    public void CheckAndFixDependencies(Action<DependencyStatus> completed) => Delay.Frame().Then(() => completed(DependencyStatus.Available));

    public void LogEvent(string name, OrderedDictionary<string, object?>? parameters = null) =>
        journal.Append("event", ("name", name), ("parameters", parameters));
}
