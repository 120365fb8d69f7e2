/*
 * Lays out the shots of each car model, and of the trailer, on a grey ground under the day sky.
 * Shots hands each index to ShotsOf, which yields four outside views, a far one and one with the
 * panels swung on their hinges; a car also gets a view from its cockpit. Each shot's action calls
 * Place before it aims the camera, because the camera is set from the bounds or the eye point of
 * the model that Place returns.
 */
using ZDRGame.Content.Cars.Models;
using ZDRGame.Content.Lighting;

namespace ZDRGame.Playtest.Shots;

/// <summary>Each bare model from all round and from inside, for judging its shape.</summary>
internal sealed class CarModelShots : IShotSet
{
    // Where the camera is, in lengths of the vehicle.
    private static readonly (string Name, Vector3 From)[] views =
    [
        ("front", new(1.05f, 0.36f, 1.45f)), ("side", new(2, 0.22f, 0)), ("rear", new(-1, 0.45f, -1.45f)), ("chase", new(0, 0.5f, -1.7f)),
    ];

    /// <summary>
    /// The one index past the last car stands for the trailer.
    /// </summary>
    public IEnumerable<Shot> Shots => Enumerable.Range(0, CarModels.Count + 1).SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(int index)
    {
        foreach (var (name, from) in views)
        {
            yield return new($"model-{index}-{name}", stage =>
            {
                var bounds = Place(index).Bounds;
                // Whichever is greater, the length or 2.5 times the height, sets the distance: a
                // model 4 long and 2 high counts as 5, so a short, tall one still fits.
                float size = Math.Max(bounds.Size.Z, bounds.Max.Y * 2.5f);
                stage.Look(bounds.Center with { Y = 0 } + from * size, bounds.Center with { Y = bounds.Max.Y * 0.44f }, fieldOfView: 20);
            });
        }

        yield return new($"model-{index}-far", stage => stage.Look(new Vector3(-24, 7, -30), Place(index).Bounds.Center, fieldOfView: 7));
        yield return new($"model-{index}-open", stage =>
        {
            var model = Place(index);
            foreach (var panel in model.Panels)
                panel.Object.Turned(Rotations.AngleAxis(panel.Kind is PanelKind.FrontBumper or PanelKind.RearBumper ? 12 : 45,
                    panel.HingeAxis));

            // Even indices are seen from the +Z side and odd ones from the -Z side.
            stage.Look(new Vector3(8, 4, index % 2 == 0 ? 7 : -7), model.Bounds.Center, fieldOfView: 22);
        });

        // The trailer stops here, so Cockpit is only read for a car.
        if (index == CarModels.Count)
            yield break;

        yield return new($"model-{index}-inside", stage =>
        {
            var eye = Place(index).Cockpit!.Eye;
            stage.Look(eye, eye + new Vector3(0, -0.08f, 1), fieldOfView: 65).NearClip = 0.05f;
        });
    }

    private static CarModel Place(int index)
    {
        var model = index < CarModels.Count ? CarModels.Build(index) : CarModels.BuildTrailer();
        Scene.Add(Skies.Day());
        Scene.Add(new MeshBuilder(Material.Matt(Color.Grey(0.42f))).Ground(default, new Vector2(3000)).ToModel().Object("Ground"));
        Scene.Add(model.Root);
        return model;
    }
}
