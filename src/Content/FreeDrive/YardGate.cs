/*
 * Builds the yard's sliding gate as one scene object. Create makes two leaves and a Slide function
 * that places both from a single value, 0 for shut and 1 for open. The clip on the hidden motor
 * calls Slide, and the GarageTrigger beside the approach box is handed that motor. Leaf and post
 * models are drawn on first use and then shared by later gates.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.Scenery;
using ZDRGame.Game.City;

namespace ZDRGame.Content.FreeDrive;

/// <summary>The gate of the fenced yard, whose two leaves slide aside for the player.</summary>
internal static class YardGate
{
    private const float Height = 2.5f;
    private const float OpeningSeconds = 0.9f;

    /// <summary>Metres from the gate at which it opens: from as far as the near lane of the road.</summary>
    private const float Reach = 19;

    private static readonly Lazy<Model> leaf = new(DrawLeaf);
    private static readonly Lazy<Model> posts = new(DrawPosts);

    private static float LeafWidth => CityPlaces.YardGate.Width / 2;

    public static SceneObject Create()
    {
        var (left, right) = (Leaf(), Leaf());
        // A leaf's centre goes from 0.5 to 1.5 leaf widths out, so shut leaves meet in the middle,
        // and open ones end with their inner edge 1 leaf width out, just clear of the opening.
        void Slide(float open)
        {
            // Just inside the fence, so that they pass behind it.
            var place = new Vector3(LeafWidth * (0.5f + Maths.SmoothStep(0, 1, open)), 0, 0.45f);
            (left.Transform.LocalPosition, right.Transform.LocalPosition) = (place with { X = -place.X }, place);
        }

        // Shuts the gate before the clip has run; without it both leaves would stand on the same
        // spot.
        Slide(0);
        var opening = new AnimationClip("Opening", OpeningSeconds, Slide);
        var motor = new SceneObject("Motor", new Animator(opening) { FirstState = opening.Name }).Hidden();
        // Reaches 19 m to either side of the gate, and is raised by half its height of 4 to stand
        // on the ground.
        var approach = new BoxCollider(new Vector3(30, 4, 2 * Reach), Vector3.UnitY * 2) { IsTrigger = true };
        return new SceneObject("Yard gate", approach, new GarageTrigger { _garagebreak = motor }, motor, left, right, posts.Value.Object("Posts"))
            .At(CityPlaces.YardGate.Centre).Turned(CityPlaces.YardGate.Rotation);
    }

    private static SceneObject Leaf() =>
        leaf.Value.Object("Gate leaf").With(new BoxCollider(new Vector3(LeafWidth, Height, 0.3f), Vector3.UnitY * Height / 2));

    private static Model DrawLeaf()
    {
        var mesh = new MeshBuilder(SceneryMaterials.Hazard).Block(0, 0.1f, 0, LeafWidth, 0.7f, 0.16f);
        mesh.Use(SceneryMaterials.Plain, Tints.Yellow).Block(0, Height - 0.14f, 0, LeafWidth, 0.14f, 0.16f)
            .Mirror(side => side.Block(LeafWidth / 2 - 0.08f, 0.1f, 0, 0.16f, Height - 0.1f, 0.18f)).Colored(Tints.Steel);
        // Bars start on top of the lower panel (0.1 + 0.7 = 0.8) and end at 2.4, inside the top
        // rail, which begins at 2.36.
        foreach (float x in Forms.Across(LeafWidth, 0.4f))
            mesh.Post(new Vector3(x, 0.8f, 0), Height - 0.9f, 0.04f, sides: 4);

        return mesh.ToModel();
    }

    private static Model DrawPosts() => new MeshBuilder().Mirror(side => side
        .Use(SceneryMaterials.Hazard).Block(LeafWidth + 0.3f, 0, 0, 0.6f, Height + 0.5f, 0.6f)
        .Use(SceneryMaterials.Glow, Tints.Orange).Sphere(new Vector3(LeafWidth + 0.3f, Height + 0.7f, 0), 0.25f, 8)).ToModel();
}
