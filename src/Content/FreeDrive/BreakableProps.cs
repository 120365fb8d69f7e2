using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Game.City;
using static ZDRGame.Content.City.CityPlaces;

namespace ZDRGame.Content.FreeDrive;

/// <summary>Drums, cones and crates that stand fixed about the open places until a car sends them flying.</summary>
internal static class BreakableProps
{
    /// <summary>Newtons for each kilogram of a prop: a nudge at walking pace is enough.</summary>
    private const float Hold = 30;

    private const float DrawDistance = 100;

    public static SceneObject Create() => new("Breakable props",
    [
        .. Skittles(GatedYard, right: 0, ahead: 2, towards: -1, Tints.Red),
        .. Skittles(StadiumCarPark, right: 0, ahead: 40, towards: 1, Tints.Blue),
        .. Row(8, i => Cone(SeafrontCarPark.Point(-23, 35 - i * 10))),
        .. Row(7, i => Crate(MarketCarPark.Point((i - 3) * 1.4f, 8))),
        .. Row(6, i => Crate(HarbourLot.Point(-8 + (i - 2.5f) * 1.4f, 30))),
        .. Row(4, i => Drum(CentralPlaza.Point(24 + i * 1.2f, 28 - i * 1.2f), Tints.Orange)),
        .. Row(5, i => Cone(CentralPlaza.Point(-44 + i * 1.5f, -38 - i * 1.5f))),
    ]);

    private static IEnumerable<SceneObject> Row(int count, Func<int, SceneObject> prop) => Enumerable.Range(0, count).Select(prop);

    /// <summary>Ten drums in a triangle, which widens along the place's heading or against it.</summary>
    private static IEnumerable<SceneObject> Skittles(Place place, float right, float ahead, int towards, Color tint) =>
        from row in Enumerable.Range(0, 4)
        from i in Enumerable.Range(0, row + 1)
        select Drum(place.Point(right + (i - row / 2f) * 1.1f, ahead + towards * row), row % 2 == 0 ? tint : Tints.White);

    private static SceneObject Drum(Vector3 at, Color tint) => Prop("Drum", Props.Barrel, Props.BarrelSize, mass: 14, tint).At(at);

    private static SceneObject Cone(Vector3 at) => Prop("Cone", Props.Cone, Props.ConeSize, mass: 4).At(at);

    private static SceneObject Crate(Vector3 at) => Prop("Crate", Props.Crate, Props.CrateSize, mass: 9).At(at);

    private static SceneObject Prop(string name, Model model, Vector3 size, float mass, Color? tint = null)
    {
        // Just clear of the ground, which would otherwise press against the joint.
        const float Clearance = 0.02f;
        var fixing = new Joint { BreakForce = Hold * mass, BreakTorque = Hold * mass };
        fixing.SetAllMotions(JointMotion.Locked);
        return new SceneObject(name,
            new MeshRenderer(model) { ColorOverride = tint, DrawDistance = DrawDistance },
            new BoxCollider(size, Vector3.UnitY * (size.Y / 2 + Clearance)),
            new RigidBody { Mass = mass },
            fixing,
            new BreakableObject { _destroyDelay = float.PositiveInfinity });
    }
}
