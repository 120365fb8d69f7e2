/*
 * Turns a dictionary of values into indented UTF-8 JSON and back, keeping each value's type by the
 * section it sits in. Write passes over the whole dictionary once per type, and Section picks out
 * what matches. Read merges the three sections again, or gives null, on which PrefsFile turns to
 * its backup. Both share the section names, so changing one makes existing files unreadable.
 */
using System.Buffers;
using System.Text.Json;

namespace ZDRGame.Engine.Storage;

/// <summary>The store as JSON: one object for each type of value, since JSON alone cannot tell 1 from 1.0.</summary>
internal static class PrefsFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            Section<int>(json, Ints, values, json.WriteNumber);
            Section<float>(json, Floats, values, json.WriteNumber);
            Section<string>(json, Strings, values, json.WriteString);
            json.WriteEndObject();
        }

        // Disposing the writer above flushed its last bytes into the buffer; read any earlier, the
        // JSON could be cut short.
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Null for anything that <see cref="Write"/> could not have written.</summary>
    public static Dictionary<string, object>? Read(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.GetProperty(Ints).EnumerateObject())
                values[entry.Name] = entry.Value.GetInt32();
            // GetSingle gives infinity for a number beyond float's range, such as 1e39, so that is
            // refused here.
            foreach (var entry in document.RootElement.GetProperty(Floats).EnumerateObject())
                values[entry.Name] = entry.Value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException();
            foreach (var entry in document.RootElement.GetProperty(Strings).EnumerateObject())
                values[entry.Name] = entry.Value.GetString() ?? throw new FormatException();

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // A missing section, 1.5 among the ints and a null string end here too.
            return null;
        }
    }

    private static void Section<T>(Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        // Sorting makes equal contents give equal bytes, whatever order the keys were added in.
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is T typed)
                write(key, typed);
        }

        json.WriteEndObject();
    }
}
