/*
 * Builds one entry point for each city level, all from the level catalogue, whose plans and
 * rewards are matched by index. Bays works out where each marker goes by shifting the level's
 * start sideways to the kerb. Create turns each bay into a group of spawn point, trigger zone and
 * marker, then gives the finder the points it collects from the finished tree. The models are
 * drawn on first use; bay and beam are shared, while each level has a sign of its own.
 */
using SkiaSharp;
using ZDRGame.Content.City;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Content.Scenery;
using ZDRGame.Content.Scenes;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Content.Sounds;
using ZDRGame.Game.City;
using ZDRGame.Game.City.Points;
using ZDRGame.Game.Scenes;
using static ZDRGame.Content.Levels.Markers.MarkerMaterials;

namespace ZDRGame.Content.FreeDrive;

/// <summary>The twenty places from which the city levels are entered: a lit bay at the kerb, under a sign and a beam of light.</summary>
public static class LevelPoints
{
    private const float BayWidth = 2.7f, BayLength = 9;

    /// <summary>The zone is the strip of the bay beside the kerb, so that only a car that pulls over is offered the level.</summary>
    private const float ZoneWidth = 1.7f;

    /// <summary>
    /// The sign's height is that of its middle, so the board reaches from 2.4 to 5.4.
    /// </summary>
    private const float SignHeight = 3.9f, SignSide = 3;
    private const float BeamHeight = 110;

    /// <summary>Nearer to the camera than this many metres, a sign would only block the view.</summary>
    private const float SignClearance = 13;

    private static readonly Lazy<Model> bay = new(DrawBay);
    private static readonly Lazy<Model> beam = new(DrawBeam);
    private static readonly Lazy<Model[]> signs = new(() => [.. CityLevels.List.Rewards.Select((reward, index) => DrawSign(index + 1, reward))]);

    /// <summary>The middle of each bay, by level index: at the kerb beside the level's start.</summary>
    public static IReadOnlyList<SpawnPose> Bays { get; } = [.. CityLevels.List.Plans.Select(plan => AtKerb(plan.Start))];

    public static SceneObject Create(out LevelPointFinder finder)
    {
        // The groups must be in the holder before the finder is made, since it is given the points
        // found there at that moment.
        var holder = new SceneObject("Level points").With([.. Bays.Select(Group)]);
        return holder.With(finder = new LevelPointFinder(holder.GetAllInChildren<LevelPoint>()));
    }

    private static SpawnPose AtKerb(SpawnPose start)
    {
        float FromCentre(Road road) => Vector3.Distance(road.Centre.PointAt(road.Centre.DistanceNearest(start.Position)), start.Position);

        // The start is taken to lie on the road whose centre line passes nearest to it.
        var road = CityPlan.Network.Roads.MinBy(FromCentre)!;
        // What is left between the start and a bay whose outer edge is 0.15 short of the kerb.
        // With a half width of 7 and a start 2 from the centre, that is 7 - 1.35 - 0.15 - 2 = 3.5.
        // The distance has no sign, so the start must lie to the right of the centre line, as seen
        // along its own heading.
        float aside = road.HalfWidth - BayWidth / 2 - 0.15f - FromCentre(road);
        return start with { Position = start.Position + start.Rotation.Rotate(Vector3.UnitX * aside) };
    }

    private static SceneObject Group(SpawnPose place, int index)
    {
        var levels = CityLevels.List;
        // The car is placed at the plan's start, out in the lane, and not in the bay where the
        // marker stands.
        var spawnPoint = DrivingScene.SpawnPoint(levels.Plans[index].Start);
        // Board and beam hang under one constraint, so they turn to the camera together while the
        // bay stays flat on the road. The beam is drawn from furthest away, to be seen before the
        // rest.
        var marker = new SceneObject("Marker", Glowing("Bay", bay.Value, 150),
            new SceneObject("Sign", new LookAtCameraConstraint(),
                Glowing("Board", signs.Value[index], 220, SignClearance), Glowing("Beam", beam.Value, 520, SignClearance)));

        // Levels count from 1 here, but from 0 in the catalogue. A refusal hides only the marker;
        // the point and its zone stay active.
        var point = new LevelPoint
        {
            _level = index + 1,
            _reward = levels.Rewards[index],
            _levelType = levels.Title,
            _carSpawnPosition = spawnPoint.Transform,
            _levelStarted = _ => InterfaceSounds.Play(Sfx.Checkpoint),
            Refused = () => marker.SetActive(false),
        };
        // Shifted by (2.7 - 1.7) / 2 = 0.5, the zone runs from -0.35 to 1.35 across and so ends
        // flush with the bay's kerb side.
        var zone = new BoxCollider(new Vector3(ZoneWidth, 3, BayLength), new Vector3((BayWidth - ZoneWidth) / 2, 1.5f, 0)) { IsTrigger = true };
        return new SceneObject(levels.Plans[index].Name, spawnPoint,
            new SceneObject("Point", point, zone, marker).At(place.Position).Turned(place.Rotation));
    }

    private static SceneObject Glowing(string name, Model model, float drawDistance, float minDrawDistance = 0) =>
        new(name, new MeshRenderer(model) { CastsShadows = false, DrawDistance = drawDistance, MinDrawDistance = minDrawDistance });

    private static Model DrawBay()
    {
        var mesh = new MeshBuilder().GlowingBay(BayWidth, BayLength, Amber).Use(GroundLight, Color.White.WithAlpha(0.9f));
        foreach (float ahead in Forms.Across(BayLength - 2, 2))
            mesh.Chevron(new Vector3(0, 0.03f, ahead + 0.6f), halfWidth: 0.9f, thickness: 0.55f);

        return mesh.ToModel();
    }

    private static Model DrawBeam()
    {
        // The foot is at 3.9 + 1.5 - 0.2 = 5.2, a little below the board's top edge and just
        // behind it, so that no gap shows between them.
        var (foot, half) = (new Vector3(0, SignHeight + SignSide / 2 - 0.2f, 0.1f), Vector3.UnitX * 0.7f);
        return new MeshBuilder().Curtain(foot - half, foot + half, BeamHeight, Amber.WithAlpha(0.6f)).ToModel();
    }

    private static Model DrawSign(int number, int reward)
    {
        var picture = Texture.Painted(256, 256, canvas => PaintSign(canvas, number, reward), repeats: false);
        var face = new Material { Unlit = true, Blend = Blend.CutOut, Texture = picture };
        return new MeshBuilder(face).Panel(Vector3.UnitY * SignHeight, new Vector2(SignSide), -Vector3.UnitZ).ToModel();
    }

    private static void PaintSign(SKCanvas canvas, int number, int reward)
    {
        // The point of the pin, in slices.
        for (int step = 0; step < 44; step++)
            canvas.Fill(Amber, 84 + step, 208 + step, 88 - 2 * step, 2);

        canvas.Fill(Amber, 20, 2, 216, 212, rounding: 30);
        // Inset by 9 on each side, this leaves the amber below it showing as a border.
        canvas.Fill(Color.Hex(0x111824), 29, 11, 198, 194, rounding: 22);
        canvas.Letter("LEVEL", Amber, 128, 38, size: 40, room: 170);
        canvas.Letter(FormattableString.Invariant($"{number}"), Color.White, 128, 104, size: 120, room: 170);
        canvas.Letter(Amounts.Dollars(reward), Palette.Money, 128, 176, size: 48, room: 170);
    }
}
