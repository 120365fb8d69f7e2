using System.Text.Json.Nodes;
using ZDRGame.Game.Analytics;

namespace ZDRGame.Content.Services.Journals;

/// <summary>One service's file under <c>analytics/</c> in the save folder: a JSON object to a line, bounded in size.</summary>
internal sealed class Journal(string name)
{
    private readonly BoundedTextFile? file =
        Application.DataFolder is { } folder ? new BoundedTextFile(Path.Combine(folder, "analytics", name + ".jsonl")) : null;

    /// <param name="operation">What the service was asked to do.</param>
    /// <param name="fields">Texts, numbers, flags, lists of texts and maps of these.</param>
    public void Append(string operation, params ReadOnlySpan<(string Name, object? Value)> fields)
    {
        if (file is null)
            return;

        var line = new JsonObject { ["time"] = WallClock.Now, ["operation"] = operation };
        foreach (var (field, value) in fields)
            line[field] = ToJson(value);

        file.AppendLine(line.ToJsonString());
    }

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        JsonNode node => node,
        bool flag => flag,
        int number => number,
        double number when double.IsFinite(number) => number,
        string[] texts => new JsonArray([.. texts.Select(ToJson)]),
        OrderedDictionary<string, object?> map => new JsonObject(map.Select(entry => KeyValuePair.Create(entry.Key, ToJson(entry.Value)))),
        _ => AnalyticsEvents.TextOf(value),
    };
}
