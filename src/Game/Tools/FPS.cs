using System.Globalization;

namespace ZDRGame.Game.Tools;

/// <summary>Shows the smoothed frame time as one line, in a label that its scene puts in the top left corner.</summary>
public sealed class FPS(Text label) : Component
{
    private const float Smoothing = 0.1f;

    public Color color = Color.White;

    private float deltaTime;

    protected override void OnUpdate()
    {
        deltaTime += (Time.Delta - deltaTime) * Smoothing;
        if (deltaTime < 1e-5f)
            return;

        Span<char> line = stackalloc char[48];
        line.TryWrite(CultureInfo.InvariantCulture, $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)", out int length);
        label.Show(line[..length]);
        label.Color = color;
        label.Size = 2 * Screen.Height / 30 / Canvas.Scale;
    }
}
