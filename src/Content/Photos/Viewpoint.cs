namespace ZDRGame.Content.Photos;

/// <summary>Where a camera stands to look at a car. Lengths are in halves of the car's own length.</summary>
/// <param name="Bearing">Degrees from the car's nose towards its right.</param>
internal readonly record struct Viewpoint(float Bearing, float Distance, float Height, float FieldOfView)
{
    private static readonly Vector3 middleOfCar = new(0, 0.42f, 0.1f);

    public SceneObject Create(string name)
    {
        var eye = Rotations.Euler(0, Bearing, 0).Rotate(new Vector3(0, Height, Distance));
        return new SceneObject(name, new Camera { FieldOfView = FieldOfView }).At(eye).Turned(Rotations.Look(middleOfCar - eye));
    }
}
