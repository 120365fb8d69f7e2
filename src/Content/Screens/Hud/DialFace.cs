using System.Globalization;
using SkiaSharp;
using ZDRGame.Content.Fonts;
using ZDRGame.Content.Screens.Theme;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The face of a round gauge. Angles are degrees clockwise from the top.</summary>
internal sealed class DialFace
{
    /// <summary>How far inside the rim the red band runs, and how wide it is.</summary>
    public const float WarningInset = 6, WarningWidth = 3.2f;

    public required float Diameter { get; init; }

    /// <summary>Where the scale begins, and how far it runs.</summary>
    public required (float Start, float Sweep) Scale { get; init; }

    /// <summary>The gaps between the long marks.</summary>
    public required int Divisions { get; init; }

    /// <summary>The gaps between the short marks in each division.</summary>
    public int Subdivisions { get; init; } = 2;

    /// <summary>What each long mark adds to the number beside it; 0 for no numbers.</summary>
    public int Step { get; init; }

    /// <summary>The shares of the scale between which it is red.</summary>
    public (float From, float To) Warning { get; init; }

    public Sprite Sprite => field ??= new Sprite(Diameter, Diameter, Paint);

    private float Radius => Diameter / 2;

    private float MarkLength => Math.Min(Radius / 7, 9);

    private static SKPoint At(float degrees, float radius) =>
        new(radius * MathF.Sin(degrees * Maths.DegToRad), -radius * MathF.Cos(degrees * Maths.DegToRad));

    private void Paint(SKCanvas canvas)
    {
        canvas.Translate(Radius, Radius);
        using var glass = Shapes.Paint(Palette.Panel.WithAlpha(0.93f));
        using var rim = Shapes.Paint(Color.Grey(1, 0.2f), 1.2f);
        canvas.DrawCircle(0, 0, Radius, glass);
        canvas.DrawCircle(0, 0, Radius - 0.6f, rim);

        float outer = Radius - 5;
        PaintArc(canvas, outer, (0, 1), Color.Grey(1, 0.4f), 1.2f);
        PaintArc(canvas, Radius - WarningInset, Warning, Palette.Danger, WarningWidth);
        for (int mark = 0; mark <= Divisions * Subdivisions; mark++)
            PaintMark(canvas, outer, mark);
    }

    private void PaintArc(SKCanvas canvas, float radius, (float From, float To) part, Color color, float width)
    {
        using var paint = Shapes.Paint(color, width);
        paint.StrokeCap = SKStrokeCap.Butt;
        var circle = new SKRect(-radius, -radius, radius, radius);
        canvas.DrawArc(circle, Scale.Start - 90 + part.From * Scale.Sweep, (part.To - part.From) * Scale.Sweep, useCenter: false, paint);
    }

    private void PaintMark(SKCanvas canvas, float outer, int mark)
    {
        float share = (float)mark / (Divisions * Subdivisions);
        float angle = Scale.Start + share * Scale.Sweep;
        bool isLong = mark % Subdivisions == 0;
        var color = Warning != default && share >= Warning.From && share <= Warning.To ? Palette.Danger : Palette.Text;
        using var line = Shapes.Paint(color.WithAlpha(isLong ? 1 : 0.55f), isLong && Step > 0 ? 2 : 1.2f);
        canvas.DrawLine(At(angle, outer), At(angle, outer - (isLong ? MarkLength : MarkLength / 2)), line);
        if (!isLong || Step == 0)
            return;

        using var font = Typefaces.Bold.AtSize(15);
        using var ink = Shapes.Paint(color);
        var centre = At(angle, outer - MarkLength - (Step > 1 ? 13 : 10));
        string number = (mark / Subdivisions * Step).ToString(CultureInfo.InvariantCulture);
        canvas.DrawText(number, centre.X, centre.Y + 5, SKTextAlign.Center, font, ink);
    }
}
