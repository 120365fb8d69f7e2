namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>What is drawn flat over the finished scene: the widgets.</summary>
internal interface IOverlay
{
    /// <summary>Called with the window's framebuffer bound, no depth test or culling, and blending for premultiplied alpha.</summary>
    void Draw(int width, int height);
}
