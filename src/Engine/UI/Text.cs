using System.Globalization;

namespace ZDRGame.Engine.UI;

/// <summary>Lines of text in a rectangle. Text that is too large for its rectangle shrinks until it fits.</summary>
public sealed partial class Text : Visual, IContentSize
{
    private char[] characters = [];
    private int length;
    private string? cachedValue;

    /// <param name="font">Without one the text keeps its value but takes no room and draws nothing.</param>
    public Text(string value = "", Font? font = null, float size = 24) => (Value, Font, Size) = (value, font, size);

    public string Value
    {
        get => cachedValue ??= new string(characters, 0, length);
        set
        {
            Show(value);
            cachedValue = value;
        }
    }

    public Font? Font { get; set; }

    /// <summary>In canvas units.</summary>
    public float Size { get; set; }

    /// <summary>The <see cref="Anchor"/> of the rectangle that the lines gather at.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces to stay within the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Draws capitals, whatever <see cref="Value"/> holds.</summary>
    public bool AllCaps { get; set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, as a fraction of the size.</summary>
    public float LineHeight { get; set; } = 1.15f;

    /// <summary>The size of the lines after the first, relative to it: for a unit under a number.</summary>
    public float LaterLinesScale { get; set; } = 1;

    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In canvas units; 0 for no outline.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Sets the text without making a string.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (text.Length > characters.Length)
            characters = new char[Math.Max(text.Length, 16)];

        text.CopyTo(characters);
        length = text.Length;
        cachedValue = null;
        revision++;
    }

    /// <summary>Sets the text to a number in the invariant culture, without allocating: fit for every frame.</summary>
    public void ShowNumber(double number, string format = "0", string suffix = "", string prefix = "")
    {
        const int MaxDigits = 64;
        Span<char> buffer = stackalloc char[prefix.Length + MaxDigits + suffix.Length];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer.Slice(prefix.Length, MaxDigits), out int digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        Show(buffer[..(prefix.Length + digits + suffix.Length)]);
    }
}
