using SkiaSharp;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>The white shapes that panels and controls are coloured from.</summary>
public static class Shapes
{
    private const float ShadowBlur = 12;

    private static readonly Dictionary<(float Radius, float Stroke), Sprite> rounded = [];

    /// <summary>How far <see cref="Shadow"/> reaches beyond what casts it.</summary>
    public static float ShadowReach => 3 * ShadowBlur;

    public static Sprite Circle { get; } = new(64, 64, canvas =>
    {
        using var paint = Paint(Color.White);
        canvas.DrawCircle(32, 32, 32, paint);
    });

    /// <summary>Bright in the middle, fading to nothing at the rim.</summary>
    public static Sprite Glow { get; } = new(128, 128, canvas =>
    {
        SKColor[] colors = [.. new[] { 1, 0.75f, 0.35f, 0.1f, 0 }.Select(alpha => Color.Grey(1, alpha).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 64, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A rounded face on a darker lip.</summary>
    public static Sprite Key { get; } = new(32, 32, canvas =>
    {
        using var lip = Paint(Color.Grey(0.62f));
        using var face = Paint(Color.White);
        canvas.DrawRoundRect(0, 3, 32, 29, 8, 8, lip);
        canvas.DrawRoundRect(0, 0, 32, 29, 8, 8, face);
    })
    { Border = 13 };

    /// <summary>A soft edge around a rounded rectangle, clear in the middle so that it may lie over what casts it.</summary>
    public static Sprite Shadow { get; } = new(160, 160, canvas =>
    {
        using var caster = new SKRoundRect(SKRect.Inflate(new SKRect(0, 0, 160, 160), -ShadowReach, -ShadowReach), Blocks.PanelRadius);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur };
        canvas.ClipRoundRect(caster, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(caster, paint);
    })
    { Border = 72, IsHollow = true };

    /// <summary>A gold coin, in its own colours.</summary>
    public static Sprite Coin { get; } = new(24, 24, canvas =>
    {
        using var rim = Paint(Palette.Coin);
        using var field = Paint(Color.Hex(0xE8A013));
        using var mark = Paint(Color.Hex(0xFFF0B0));
        canvas.DrawCircle(12, 12, 11, rim);
        canvas.DrawCircle(12, 12, 8.2f, field);
        canvas.DrawRoundRect(10.4f, 7, 3.2f, 10, 1.6f, 1.6f, mark);
    });

    /// <summary>A rectangle of any size with round corners; a pill when it is no higher than two radii.</summary>
    public static Sprite Rounded(float radius) => Outline(radius, stroke: 0);

    /// <summary>The rim of <see cref="Rounded"/>, lying inside it.</summary>
    public static Sprite Outline(float radius, float stroke)
    {
        if (rounded.TryGetValue((radius, stroke), out var known))
            return known;

        float side = 2 * radius + 6;
        return rounded[(radius, stroke)] = new Sprite(side, side, canvas =>
        {
            using var paint = Paint(Color.White, stroke);
            float inset = stroke / 2;
            canvas.DrawRoundRect(inset, inset, side - stroke, side - stroke, radius - inset, radius - inset, paint);
        })
        { Border = radius + 1, IsHollow = stroke > 0 };
    }

    /// <summary>For painting sprites: a smooth fill, or with a width a round-ended stroke. The caller disposes of it.</summary>
    public static SKPaint Paint(Color color, float stroke = 0) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
    };
}
