namespace ZDRGame.Vehicles.Car;

/// <summary>Cars, trailers and loose parts all mark their centre of mass with an object.</summary>
internal static class CentreOfMass
{
    /// <summary>Without a marker the body keeps the centre that it has.</summary>
    public static void Place(RigidBody body, Transform? marker)
    {
        // A child's local position is exact, where a round trip through world space would differ a little in every step.
        if (marker is not null)
            body.CenterOfMass = marker.Parent == body.Transform ? marker.LocalPosition : body.Transform.InverseTransformPoint(marker.Position);
    }
}
