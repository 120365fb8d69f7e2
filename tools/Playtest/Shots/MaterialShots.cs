/*
 * Sets a row of balls, one per material, on a grey ground and pictures the same row under four
 * lights. Under makes each shot, adding the light and the balls from Samples before it aims the
 * camera.
 */
using ZDRGame.Content.Lighting;

namespace ZDRGame.Playtest.Shots;

/// <summary>A ball of each kind of material under each light, for judging the renderer apart from the game's models.</summary>
internal sealed class MaterialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Under("materials-day", Skies.Day),
        Under("materials-evening", Skies.Evening),
        Under("materials-night", Skies.Night),
        Under("materials-showroom", Skies.Showroom),
    ];

    /// <summary>
    /// The light is passed as a function so that it is created inside the shot's own scene.
    /// </summary>
    private static Shot Under(string name, Func<SceneObject> light) => new(name, stage =>
    {
        Scene.Add(light());
        Scene.Add(Samples().Object("Samples"));
        stage.Look(new Vector3(1, 2, -8), new Vector3(0, 2, 0), fieldOfView: 55);
    });

    private static Model Samples()
    {
        Material[] materials =
        [
            Material.Matt(Color.Grey(0.9f)), Material.CarPaint(Color.Hex(0xC81820)), Material.CarPaint(Color.Hex(0x101216)),
            Material.Chrome(Color.Grey(0.9f)), Material.Glass(Color.Hex(0x10181E, 0.5f)), new() { Color = Color.Hex(0x2060C0), Gloss = 0.5f },
        ];
        var builder = new MeshBuilder(Material.Matt(Color.Grey(0.4f))).Ground(default, new Vector2(3000));
        // Six balls stand at x = -5, -3 and so on to 5, which centres the row. A radius of 0.9
        // leaves gaps of 0.2 and, at a height of 0.9, rests them on the ground; another material
        // would push the row off centre.
        for (int i = 0; i < materials.Length; i++)
            builder.Use(materials[i]).Sphere(new Vector3(i * 2 - 5, 0.9f, 0), 0.9f, segments: 32);

        return builder.ToModel();
    }
}
