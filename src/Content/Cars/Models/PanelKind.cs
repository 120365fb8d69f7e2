namespace ZDRGame.Content.Cars.Models;

/// <summary>The parts of a body that can come off.</summary>
public enum PanelKind
{
    Hood,
    Trunk,
    FrontBumper,
    RearBumper,
    LeftDoor,
    RightDoor,
}
