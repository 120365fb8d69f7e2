namespace ZDRGame.Engine.Input;

/// <summary>The directions in which a joystick's hat switch is pushed.</summary>
[Flags]
public enum Hat
{
    Centred = 0,
    Up = 1,
    Right = 2,
    Down = 4,
    Left = 8,
}
