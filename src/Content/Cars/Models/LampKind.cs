namespace ZDRGame.Content.Cars.Models;

/// <summary>What a lamp is for. The brake lamps are the tail lamps as well.</summary>
public enum LampKind
{
    Head,
    Brake,
    Reverse,
    LeftIndicator,
    RightIndicator,
}
