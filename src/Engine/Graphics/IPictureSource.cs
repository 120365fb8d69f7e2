namespace ZDRGame.Engine.Graphics;

/// <summary>What a host with a window offers for reading pictures back.</summary>
public interface IPictureSource
{
    /// <summary>Draws what the camera sees, enabled or not, into an off-screen target.</summary>
    Picture Capture(Camera camera, int width, int height);

    /// <summary>Draws the whole window, widgets included.</summary>
    Picture CaptureScreen();
}
