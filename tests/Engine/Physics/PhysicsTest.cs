/*
 * Gives the physics tests ready-made props, a comparison with a tolerance and two helper
 * components. Block is the base that Crate adds a body to, while Floor and Surface make ground
 * without one. EachStep acts on a body from inside the simulation, and Witness records what the
 * simulation reports back.
 */
namespace ZDRGame.Tests.Engine.Physics;

/// <summary>Scenery and props for the tests of the simulation.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected static SceneObject Block(Vector3 center, Vector3 size, params IObjectPart[] parts) =>
        Scene.Add(new SceneObject("Block", new BoxCollider(size)).With(parts).At(center));

    /// <summary>
    /// The box is lowered by half its height of 1, so its top is at y = 0 and a unit crate rests
    /// with its centre at 0.5.
    /// </summary>
    protected static SceneObject Floor(float size = 8000) =>
        Scene.Add(new SceneObject("Floor", new BoxCollider(new Vector3(size, 1, size), new Vector3(0, -0.5f, 0))));

    protected static RigidBody Crate(Vector3 center, float mass = 10, params IObjectPart[] parts) =>
        Block(center, Vector3.One, [new RigidBody { Mass = mass }, .. parts]).Require<RigidBody>();

    /// <summary>A mesh road that faces up where u runs to the right and v ahead.</summary>
    protected static SceneObject Surface(int across, int along, Func<float, float, Vector3> pointAt)
    {
        var builder = new MeshBuilder();
        for (int u = 0; u < across; u++)
        {
            // The order of the corners sets the facing: where v runs upwards instead of ahead, as
            // for a wall, the surface faces back along -Z.
            for (int v = 0; v < along; v++)
                builder.Quad(Corner(u, v), Corner(u, v + 1), Corner(u + 1, v + 1), Corner(u + 1, v));
        }

        return Scene.Add(new SceneObject("Surface", new MeshCollider(builder.ToMesh())));

        // Both shares run from 0 to 1 inclusive, and neighbouring quads ask for the same corner,
        // so their edges match exactly.
        Vector3 Corner(int u, int v) => pointAt((float)u / across, (float)v / along);
    }

    /// <summary>
    /// A distance that is NaN fails too, since no such comparison with NaN is true.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} within {tolerance}, but found {actual}.");

    /// <summary>Runs something in every physics step.</summary>
    protected sealed class EachStep(Action<RigidBody> act) : Component
    {
        protected override void OnPhysicsStep() => act(Require<RigidBody>());
    }

    /// <summary>Writes down the callbacks that its object gets.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Counts the stays of collisions and triggers together. They are kept out of Calls, which
        /// would otherwise grow for as long as a touch lasts.
        /// </summary>
        public int Stays { get; private set; }

        public (Vector3 RelativeVelocity, Vector3 Impulse, ContactPoint Contact) FirstHit { get; private set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            // Must come before the entry is added below, or the list would never be empty here and
            // FirstHit would stay unset.
            if (Calls.Count == 0)
                FirstHit = (collision.RelativeVelocity, collision.Impulse, collision.GetContact(0));

            // A collider with a body goes by the body's object, so the car reads as Rig whichever
            // part is hit. The trigger callbacks name the collider's own object instead, such as
            // Nose.
            Calls.Add($"hit {(collision.Body?.Owner ?? collision.Collider.Owner).Name}");
        }

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionExit(Collision collision) => Calls.Add($"part {(collision.Body?.Owner ?? collision.Collider.Owner).Name}");

        protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Owner.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Owner.Name}");

        protected override void OnJointBreak(float force) => Calls.Add("break");
    }
}
