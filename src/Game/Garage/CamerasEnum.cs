namespace ZDRGame.Game.Garage;

/// <summary>The shots of the garage camera. Its animator has a state of the same name for each.</summary>
public enum CamerasEnum
{
    Main,
    Garage,
    Race,
    Upgrade,
    Customize,
    Wheels,
    Rings,
    Suspension,
    Paint,
    Neon,
    Glass,
    Body,
    Window,
    BodyPaint,
    RimsPaint,
    RoofPaint,
    HoodPaint,
    WindowTint,
    VinylsPlain,
    VinylsColorful,
    VinylsCamouflage,
    Ad,
}
