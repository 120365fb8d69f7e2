namespace ZDRGame.Vehicles.Legacy;

/// <summary>Where the older controller's input comes from.</summary>
public enum InputType
{
    Keyboard,
    Mobile,
}
