namespace ZDRGame.Engine.UI;

/// <summary>The way an image is uncovered as its fill amount goes from 0 to 1.</summary>
public enum ImageFill
{
    FromLeft,
    Clockwise,
}
