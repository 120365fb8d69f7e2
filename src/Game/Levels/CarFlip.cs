using ZDRGame.Vehicles.Car;

namespace ZDRGame.Game.Levels;

/// <summary>Puts the player's car back on its wheels, with its heading and its speed as they were.</summary>
public sealed class CarFlip : Component
{
    /// <summary>Metres by which the car is moved, in world space.</summary>
    public Vector3 _shiftOffset;

    public void Flip()
    {
        if (SceneManagerController.PlayerCar?.Transform is { } car)
            car.SetPose(car.Position + _shiftOffset, Rotations.Euler(0, car.EulerAngles.Y, 0));
    }
}
