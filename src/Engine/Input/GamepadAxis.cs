namespace ZDRGame.Engine.Input;

/// <summary>Sticks read -1..1, positive to the right and up; triggers read 0..1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
