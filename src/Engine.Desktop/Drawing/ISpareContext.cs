namespace ZDRGame.Engine.Desktop.Drawing;

/// <summary>
/// Another OpenGL context, which shares the window's textures and buffers, for drawing on another thread. It is made and
/// disposed of on the thread that draws in the window.
/// </summary>
internal interface ISpareContext : IDisposable
{
    /// <summary>On the thread that is to draw with it, which lets go of it again with <see cref="Release"/>.</summary>
    void MakeCurrent();

    void Release();
}
