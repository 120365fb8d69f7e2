/*
 * Checks the car models as built, without driving them: where the wired parts sit, triangle
 * counts, what two copies share, the rims, and the room between truck and trailer. The theories
 * run once for each index below CarModels.Count, so a new car is covered as soon as it is counted.
 * Positions are read with X to the right and Z forwards, so left is negative X and the rear
 * negative Z.
 */
using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Models;

namespace ZDRGame.Tests.Content.Cars;

public sealed class CarModelTests : EngineTest
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarModels.Count)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_carries_all_that_gets_wired_to_it_where_it_belongs(int index)
    {
        var model = CarModels.Build(index);

        // The order counts too: one entry for each lamp kind, sorted as the enum's values are.
        Assert.Equal(Enum.GetValues<LampKind>(), model.Lamps.Select(lamp => lamp.Kind));
        // Head, brake and reverse lamps list left before right, while an indicator lists front
        // before rear. Its last test compares two truths: a right indicator at X 0.8 gives false
        // == false and passes, but a left one there fails.
        Assert.All(model.Lamps, lamp => Assert.True(
            (lamp.Kind, lamp.Positions[0], lamp.Positions[1]) switch
            {
                (LampKind.Head, var left, var right) => left.X < 0 && right.X > 0 && left.Z > 1.5f,
                (LampKind.Brake or LampKind.Reverse, var left, var right) => left.X < 0 && right.X > 0 && left.Z < -1.5f,
                var (kind, front, rear) => front.Z > 1.5f && rear.Z < -1.5f && front.X < 0 == (kind == LampKind.LeftIndicator),
            },
            $"The {lamp.Kind} lamps are at {lamp.Positions[0]} and {lamp.Positions[1]}."));
        Assert.Contains(model.Panels, panel => panel.Kind == PanelKind.LeftDoor && panel.Object.Transform.LocalPosition.X < 0);
        Assert.NotEmpty(model.Exhausts);
        Assert.NotEmpty(model.Glass);
        Assert.True(model.Bounds.Contains(model.Cockpit!.Eye));
        Assert.InRange(model.Bounds.Min.Y, 0.1f, model.Wheels[0].Radius);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void A_car_is_well_formed_and_within_its_triangle_budget_near_and_far(int index)
    {
        Scene.Add(CarModels.Build(index).Root);
        var drawn = Scene.FindAll<MeshRenderer>().Where(renderer => !renderer.ShadowOnly).ToArray();
        int TrianglesAt(float distance) =>
            drawn.Where(each => distance >= each.MinDrawDistance && distance < each.DrawDistance).Sum(each => each.Mesh.TriangleCount);

        // Finiteness needs its own test, because NaN > 5 is false.
        Assert.All(drawn, renderer =>
            Assert.DoesNotContain(renderer.Mesh.Positions.ToArray(), point => !point.IsFinite() || point.Length() > 5));
        Assert.InRange(TrianglesAt(5), 5_000, 20_000);
        Assert.InRange(TrianglesAt(50), 500, 4_000);
    }

    [Fact]
    public void Copies_share_meshes_but_not_what_gets_recoloured()
    {
        var (first, second) = (CarModels.Build(0), CarModels.Build(0));
        static Material[] Own(CarModel model) =>
        [
            .. model.Paint.Concat(model.Glass).Select(slot => slot.Renderer.Materials[slot.Index]),
            .. model.Lamps.Select(lamp => lamp.Renderer.Materials[0]),
        ];

        Assert.Equal(first.Dentable.Select(part => part.Mesh), second.Dentable.Select(part => part.Mesh));
        Assert.Empty(Own(first).Intersect(Own(second)));
    }

    [Fact]
    public void Every_rim_differs_and_faces_outwards_once_shown()
    {
        var model = CarModels.Build(0);
        Scene.Add(model.Root);
        foreach (var wheel in model.Wheels)
        {
            // The rims are the children between the first and the last; another child added at
            // either end would break this selection.
            var rims = wheel.Object.Transform.Children.Skip(1).SkipLast(1).Select(rim => rim.Owner).ToList();
            Assert.Equal(rims[0], Assert.Single(rims, rim => rim.IsActive));
            rims.ForEach(rim => rim.SetActive(true));

            var meshes = rims.ConvertAll(rim => rim.Require<MeshRenderer>().Mesh);
            // Compared by the text of their points, so that two separate meshes of the same shape
            // count as one.
            Assert.Equal(CarModels.RimCount, meshes.DistinctBy(mesh => string.Concat(mesh.Positions.ToArray())).Count());
            // The product is positive only when both lie on the same side: -0.05 for the mesh and
            // -0.8 for the wheel give 0.04. A rim centred on 0 fails.
            Assert.All(meshes, mesh => Assert.True(mesh.Bounds.Center.X * wheel.Center.X > 0));
        }
    }

    [Fact]
    public void The_coupled_trailer_swings_clear_of_the_cab()
    {
        var (truck, trailer) = (CarModels.Build(CarCatalogue.Truck), CarModels.BuildTrailer());
        var (fifthWheel, kingpin) = (truck.Hitch!.Value, trailer.Hitch!.Value);
        // The corners matter more than the front edge: a point 1 ahead of the kingpin and 1.2
        // aside, at its height, reaches 1.56 ahead once the trailer has turned.
        float swing = trailer.Hulls.SelectMany(hull => hull).Where(point => point.Z > kingpin.Z)
            .Max(point => (point - kingpin).OnMap().Length());
        // What lies below the fifth wheel is left out, for the trailer's nose passes over it.
        float cab = truck.Hulls.SelectMany(hull => hull).Where(point => point.Y > fifthWheel.Y).Min(point => point.Z);

        Assert.Equal(fifthWheel.Y, kingpin.Y);
        Assert.True(fifthWheel.Z + swing < cab);
    }
}
