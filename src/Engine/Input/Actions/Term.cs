/*
 * Parses the notation in which bindings name their processors and composites, and turns processor
 * lists into functions. ResolvedBinding and InputAction call Processors while they are built and
 * keep the resulting function, so reading a value parses no text. An unknown processor or a
 * malformed number therefore throws while the asset loads.
 */
using System.Globalization;

namespace ZDRGame.Engine.Input.Actions;

/// <summary>A name with optional numbers, as processors and composites are written: "Scale(factor=2)".</summary>
internal sealed class Term
{
    private const string StickDeadZone = "StickDeadzone";

    private readonly Dictionary<string, float> arguments;

    public Term(string text)
    {
        // "Scale(factor=2)" becomes "Scale" and "factor=2". A text with no name in it throws on
        // the next line.
        string[] words = text.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Name = words[0];
        // A repeated argument throws. The invariant culture keeps "0.5" the same number on every
        // player's system.
        arguments = words[1..].Select(word => word.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
    }

    public string Name { get; }

    /// <summary>Turns a list such as "Scale(factor=2);InvertVector2" into one function.</summary>
    public static Func<Vector2, Vector2> Processors(string list) => list
        .Split(';', StringSplitOptions.RemoveEmptyEntries)
        .Select(text => new Term(text).AsProcessor())
        .Aggregate<Func<Vector2, Vector2>, Func<Vector2, Vector2>>(value => value, (first, next) => value => next(first(value)));

    /// <summary>Whether a list of processors takes out a stick's dead zone.</summary>
    public static bool HasStickDeadZone(string list) =>
        list.Split(';', StringSplitOptions.RemoveEmptyEntries).Any(text => new Term(text).Name == StickDeadZone);

    /// <summary>
    /// Names are case-sensitive, and one that doesn't match quietly gives the fallback.
    /// </summary>
    public float Argument(string name, float fallback) => arguments.GetValueOrDefault(name, fallback);

    private static Func<Vector2, Vector2> Scale(Vector2 factor) => value => value * factor;

    /// <summary>
    /// With zero 0.2 and max 1, 0.6 becomes 0.5 and 0 becomes -0.25: nothing is clamped, and Y is
    /// dropped.
    /// </summary>
    private static Func<Vector2, Vector2> Normalize(float zero, float max) => value => new((value.X - zero) / (max - zero), 0);

    private Func<Vector2, Vector2> AsProcessor() => Name switch
    {
        "Scale" => Scale(new Vector2(Argument("factor", 1))),
        "ScaleVector2" => Scale(new Vector2(Argument("x", 1), Argument("y", 1))),
        "InvertVector2" => Scale(-Vector2.One),
        "Normalize" => Normalize(Argument("zero", 0), Argument("max", 1)),
        StickDeadZone => value => Control.WithoutDeadZone(value, Control.StickDeadZone),
        _ => throw new FormatException($"There is no processor called \"{Name}\"."),
    };
}
