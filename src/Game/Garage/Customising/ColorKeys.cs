namespace ZDRGame.Game.Garage.Customising;

/// <summary>The words under which the hue, saturation and value of one of a car's colours are kept.</summary>
public readonly record struct ColorKeys(string Hue, string Saturation, string Value)
{
    /// <summary>The words of the colour that the car came with.</summary>
    public ColorKeys Factory => new($"D{Hue}", $"D{Saturation}", $"D{Value}");
}
