/*
 * Measures the text for layout and draws it glyph by glyph. Both paths hand the characters to a
 * TextBlock, which breaks them into lines and picks the font size. There is one block for each
 * path because the room differs, and a shared one would be broken anew at each switch. Show raises
 * the revision, which tells both blocks that the characters have changed.
 */
namespace ZDRGame.Engine.UI;

public sealed partial class Text
{
    private readonly TextBlock measured = new();
    private readonly TextBlock drawn = new();
    private int revision;

    Vector2 IContentSize.Measure(float width)
    {
        if (Font is null)
            return default;

        // A width of 0 or less means no limit. The height is unlimited, so only the width can
        // shrink the text here.
        measured.Fit(characters.AsSpan(0, length), revision, StyleIn(Font), new Vector2(width > 0 ? width : float.MaxValue, float.MaxValue));
        return measured.Size;
    }

    internal override void Draw(DrawList list, Color tint)
    {
        if (Font is null || length == 0 || Color.A <= 0)
            return;

        var style = StyleIn(Font);
        drawn.Fit(characters.AsSpan(0, length), revision, style, Rect.Area.Size);

        var color = Color * tint;
        // Painted from back to front: shadow, outline, letters. Each alpha is multiplied by that
        // of the text, so they fade together.
        if (ShadowColor.A > 0)
            DrawLines(list, style, ShadowColor.WithAlpha(ShadowColor.A * color.A), ShadowOffset, OutlineWidth);

        if (OutlineWidth > 0)
            DrawLines(list, style, OutlineColor.WithAlpha(OutlineColor.A * color.A), default, OutlineWidth);

        DrawLines(list, style, color, default, outline: 0);
    }

    private TextStyle StyleIn(Font font) => new(font, Size, Wraps, AllCaps, Tracking, LineHeight, LaterLinesScale);

    private void DrawLines(DrawList list, TextStyle style, Color color, Vector2 offset, float outline)
    {
        var area = Rect.Area;
        float top = area.Align(drawn.Size, Alignment).Max.Y;
        for (int line = 0; line < drawn.Lines.Count; line++)
        {
            var (start, end, width) = drawn.Lines[line];
            float size = style.SizeOfLine(line, drawn.FontSize);
            // Centres the capitals in the line. At size 20 with a LineHeight of 1.15 and a
            // CapHeight of 0.7, the pen starts 18.5 below the top.
            var pen = offset + new Vector2(
                area.Min.X + (area.Width - width) * Alignment.X,
                top - size * (LineHeight + style.Font.CapHeight) / 2);

            for (int i = start; i < end; i++)
            {
                if (characters[i] != ' ')
                    list.AddGlyph(style.Font, style.Shown(characters[i]), size, outline, pen, color);

                pen.X += style.Advance(characters[i]) * size;
            }

            top -= size * LineHeight;
        }
    }
}
