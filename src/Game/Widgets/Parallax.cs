namespace ZDRGame.Game.Widgets;

/// <summary>Scrolls the texture of the image beside it sideways, without end.</summary>
public sealed class Parallax : Component
{
    /// <summary>Widths of the texture per scaled second.</summary>
    public float speed = 0.5f;

    public float start;

    private Vector2 offset;
    private TextureImage image = null!;

    protected override void OnCreate() => image = Require<TextureImage>();

    protected override void OnUpdate()
    {
        offset.X = start + Time.Now * speed;
        image.Offset = offset;
    }
}
