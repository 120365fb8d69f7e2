/*
 * Finds the largest size, in steps down from the wanted one, at which a text fits its room, and
 * keeps the resulting lines. Fit tries a size, Break lays out all lines at it, and FindLineEnd
 * picks where each one stops. Lines, FontSize and Size hold the result of the last try, and stay
 * valid until Fit is called with something different.
 */
namespace ZDRGame.Engine.UI;

/// <summary>Text broken into lines. It is broken again only when something that it depends on has changed.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 6;
    private const float Slack = 0.5f;

    private (int Revision, TextStyle Style, Vector2 Room) brokenFor;

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>The size of the first line, after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public void Fit(ReadOnlySpan<char> text, int revision, TextStyle style, Vector2 room)
    {
        // The characters themselves are not compared, so the caller must pass a new revision
        // whenever they change.
        if (brokenFor == (revision, style, room))
            return;

        brokenFor = (revision, style, room);
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            Break(text, style, room.X + Slack);

            // The room above the capitals and below the baseline may overhang.
            float inkHeight = Size.Y - FontSize * Math.Max(style.LineHeight - 0.9f, 0);
            // The first size at or below the smallest is accepted even if the text still
            // overflows. From 24 that is about 5.8, after 23 steps.
            if (FontSize <= SmallestSize || (Size.X <= room.X + Slack && inkHeight <= room.Y + Slack))
                break;
        }
    }

    private void Break(ReadOnlySpan<char> text, TextStyle style, float maxWidth)
    {
        Lines.Clear();
        Size = default;
        for (int start = 0; start < text.Length;)
        {
            float size = style.SizeOfLine(Lines.Count, FontSize);
            // Advances are for size 1, so the limit is divided by the line's size and the width
            // multiplied back.
            var (end, width) = FindLineEnd(text, start, style, style.Wraps ? maxWidth / size : float.MaxValue);
            Lines.Add((start, end, width * size));
            Size = new Vector2(Math.Max(Size.X, width * size), Size.Y + size * style.LineHeight);
            // Skips the space or newline that ended the line. A newline at the very end therefore
            // adds no empty line.
            start = end + 1;
        }
    }

    private static (int End, float Width) FindLineEnd(ReadOnlySpan<char> text, int start, TextStyle style, float maxWidth)
    {
        (int End, float Width)? atLastSpace = null;
        float width = 0;
        int i = start;
        for (; i < text.Length && text[i] != '\n'; i++)
        {
            // Keeps the width before the space, so it does not count in a broken line. A single
            // word that is too wide has no space to go back to and runs on, which makes Fit shrink
            // the text.
            if (text[i] == ' ')
                atLastSpace = (i, width);

            width += style.Advance(text[i]);
            if (width > maxWidth && atLastSpace is { } lineEnd)
                return lineEnd;
        }

        return (i, width);
    }
}
