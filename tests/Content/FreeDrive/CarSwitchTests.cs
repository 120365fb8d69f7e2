/*
 * Tests the dealer's zones in free drive, where the player can swap the current car for one on
 * display. Most tests pull up in front of a zone and answer its prompt; Switch wraps an accepted
 * offer, including the reload of the city that follows. Zones, display cars and bays are looked up
 * by the same car and level indexes that the game uses.
 */
using ZDRGame.Content.City;
using ZDRGame.Content.FreeDrive;
using ZDRGame.Content.Levels.Catalogue;
using ZDRGame.Game.City.Switching;
using ZDRGame.Game.Garage;
using ZDRGame.Game.Garage.Customising;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Tests.Content.FreeDrive;

public sealed class CarSwitchTests
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, false)]
    public void An_accepted_switch_leaves_the_player_at_the_zone_in_that_car_with_its_saved_look(int index, bool ads)
    {
        // The look is stored before the game starts, so the paint can only reach the new car by
        // being loaded from the save.
        using var game = TestGame.InFreeDrive(ads: ads, saved: () => new SavedLook(index).Store(SavedLook.Paint, (0.5f, 1, 1)));
        Switch(game, index).Run(12);

        var look = game.Car.Require<CarLoad>();
        Assert.Equal((index, Color.FromHsv(0.5f, 1, 1)), (look.GetIndex(), look._carFrameRenderers[0].ShownColor));
        Assert.InRange(Vector3.Distance(game.Car.Transform.Position, CarDealer.PlaceOf(index).Position), 0, 0.3f);
        // The car being driven has no zone of its own; the other nine remain, in index order.
        Assert.Equal(Enumerable.Range(0, 10).Except([index]), Scene.FindAll<CarChange>().Select(zone => zone.index));
        // Switching lends the car for the drive and does not unlock it in the garage.
        Assert.False(CarSelection.IsCarUnlocked(index));
        Assert.InRange(game.Hold(2, Key.W).Car.speed, 10, 100);
    }

    [Fact]
    public void A_refused_switch_is_offered_again_and_does_not_move_the_start_of_the_next_level()
    {
        using var game = TestGame.InFreeDrive();
        Switch(game, 4);
        // The second Refuse can only be clicked if the zone makes its offer again after the first.
        game.PullUpAt(InFrontOf(2)).Click("Refuse").PullUpAt(InFrontOf(2)).Click("Refuse");

        game.PullUpAt(LevelPoints.Bays[0]).Click("Accept").UntilLevelStarts();
        Assert.Equal(4, game.Car.Require<CarLoad>().GetIndex());
        // Zones also decide where the player stands after a reload, so the level's own start must
        // win over them.
        Assert.InRange(Vector3.Distance(game.Car.Transform.Position, CityLevels.List.Plans[0].Start.Position), 0, 0.5f);
    }

    [Fact]
    public void A_display_car_shows_its_wheels_and_runs_nothing()
    {
        using var game = TestGame.InFreeDrive();
        Assert.All(Scene.FindAll<DisplayCar>(), car =>
        {
            Assert.All(car.Transform.Child(1).Children, wheel => Assert.True(wheel.Owner.IsActiveInScene));
            // The type pattern binds before &&, so Enabled applies to all three types: a display
            // car may own such parts as long as they are switched off.
            Assert.DoesNotContain(car.GetAllInChildren<Component>(), part => part is RigidBody or AudioSource or Light && part.Enabled);
        });
    }

    [Fact]
    public void The_dealers_notice_shows_for_a_while_each_time_that_the_player_comes_by()
    {
        using var game = TestGame.InFreeDrive();
        for (int visit = 0; visit < 2; visit++)
        {
            game.PutCarAt(CityPlaces.Showroom.Point(0, 14), heading: 90);
            Assert.NotNull(Scene.FindNamed("Dealer notice"));
            game.PutCarAt(CityPlaces.Start.Centre, heading: 0).Run(5);
            Assert.Null(Scene.FindNamed("Dealer notice"));
        }
    }

    /// <summary>
    /// Stands 10 m from the display place along world Z, turned by 180 degrees to face it.
    /// </summary>
    private static SpawnPose InFrontOf(int index) => SpawnPose.Facing(CarDealer.PlaceOf(index).Position + Vector3.UnitZ * 10, 180);

    private static TestGame Switch(TestGame game, int index)
    {
        var old = game.Car;
        // Waits for the old car to die first, because the city is already showing when the offer
        // is accepted and UntilInCity alone could return too early.
        game.PullUpAt(InFrontOf(index)).Click("Accept").Until(() => !old.IsAlive(), "the reload").UntilInCity();
        return game;
    }
}
