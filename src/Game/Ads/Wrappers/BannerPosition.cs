/*
 * Places the game can ask for, which ISBanner reduces to top or bottom.
 */
namespace ZDRGame.Game.Ads.Wrappers;

public enum BannerPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Undefined = 7,
}
