namespace ZDRGame.Engine.UI;

/// <summary>What the breaking of a text into lines depends on.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, bool Wraps, bool AllCaps, float Tracking, float LineHeight, float LaterLinesScale)
{
    public char Shown(char character) => AllCaps ? char.ToUpperInvariant(character) : character;

    /// <summary>At size 1.</summary>
    public float Advance(char character) => Font.Advance(Shown(character)) + Tracking;

    public float SizeOfLine(int line, float firstSize) => line == 0 ? firstSize : firstSize * LaterLinesScale;
}
