namespace ZDRGame.Engine.Graphics;

/// <summary>A <see cref="Color"/> in four bytes, as meshes and textures hold it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor White => new(255, 255, 255, 255);

    public static implicit operator PackedColor(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
