/*
 * Announces a car to the garage's camera framing and checks where two cameras come to rest after
 * two seconds of easing. One row has a car with no model at all, which must still give definite
 * distances.
 */
using ZDRGame.Engine.Rigs;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Cameras;

namespace ZDRGame.Tests.Game.Garage;

public sealed class GarageCameraFramingTests : EngineTest
{
    [Theory]
    [InlineData(4.5f, 1.5f, 7, 5, 0)]
    [InlineData(5.5f, 2.5f, 8.1f, 5.9f, 0.35f)]
    [InlineData(20, 20, 14, 12, 3)]
    [InlineData(0, 0, 5, 3.5f, -0.175f)]
    public void The_cameras_ease_to_a_framing_that_follows_the_size_of_the_car(float length, float height, float radius, float distance, float up)
    {
        var (free, body) = (new FreeLookCamera(() => default, new(4, 0), new(2, 0), new(0, 0)), new FramingBody());
        Scene.Add(new SceneObject("Cameras", new GarageCameraFraming { _freeLook = free, _vCam = new FramingCamera { Body = body } }));
        // The turn puts the car's length across the world's Z axis, so a framing that measured Z
        // alone would take the width for it.
        var car = Scene.Add(new SceneObject("Car").Turned(0, 90, 0));
        if (length > 0)
            car.Add(new MeshRenderer(new MeshBuilder(new Material()).Box(default, new Vector3(2, height, length)).ToModel()));

        MenuUIEvents.SendCarFraming(car);
        Run(2);

        Assert.All(free.Orbits, ring => Assert.Equal(radius, ring.Radius, tolerance: 1e-3f));
        Assert.Equal(distance, body.CameraDistance, tolerance: 1e-3f);
        Assert.Equal(up, body.TrackedOffset.Y, tolerance: 1e-3f);
    }
}
