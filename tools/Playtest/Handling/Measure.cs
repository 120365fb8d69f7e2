using System.Globalization;

namespace ZDRGame.Playtest.Handling;

/// <summary>One figure of a car's handling, with the bounds that it has to lie within.</summary>
public readonly record struct Measure(string Name, float Value, string Unit, float Min = float.MinValue, float Max = float.MaxValue)
{
    public bool Passes => Value >= Min && Value <= Max;

    public override string ToString() =>
        $"{Name} {Value.ToString(Math.Abs(Value) < 2 ? "0.##" : "0.#", CultureInfo.InvariantCulture)}{Unit}";
}
