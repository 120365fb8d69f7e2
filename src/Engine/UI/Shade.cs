namespace ZDRGame.Engine.UI;

/// <summary>A colour that runs along one axis of an area, from its low side to its high side.</summary>
internal readonly record struct Shade(Area Area, Color Low, Color High, int Axis)
{
    public Shade(Color color) : this(default, color, color, 0) { }

    public Color At(Vector2 point) => Low == High ? Low : Color.Lerp(Low, High, Area.FractionOf(point)[Axis]);
}
