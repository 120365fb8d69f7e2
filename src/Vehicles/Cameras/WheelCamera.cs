namespace ZDRGame.Vehicles.Cameras;

/// <summary>Where the rig sits in the wheel mode, looking along the anchor's forward axis.</summary>
public sealed class WheelCamera : CameraAnchor;
