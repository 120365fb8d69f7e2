/*
 * Gives System.Text.Json the shape of an action asset; the generated context matches camel-case
 * keys to these parameter names, so renaming one changes the key it reads.
 */
using System.Text.Json.Serialization;

namespace ZDRGame.Engine.Input.Actions;

/// <summary>An action asset as its JSON text has it.</summary>
internal sealed partial record AssetText(string Name, AssetText.MapText[] Maps, ControlScheme[] ControlSchemes)
{
    /// <summary>
    /// A key missing from the JSON leaves its parameter at the default, which for these arrays is
    /// null.
    /// </summary>
    internal sealed record MapText(string Name, ActionText[] Actions, InputBinding[] Bindings);

    /// <summary>
    /// Id parses only as a hyphenated GUID; other text fails the whole read with a JsonException.
    /// </summary>
    internal sealed record ActionText(Guid Id, string Name, string Type, string Processors, bool InitialStateCheck);

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(AssetText))]
    internal sealed partial class Reader : JsonSerializerContext;
}
