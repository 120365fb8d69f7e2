/*
 * Turns the frame-rate meter on in the save, then collects each clickable control whose screen
 * area overlaps the meter's, in the garage and while customising.
 */
using ZDRGame.Game.Garage;

namespace ZDRGame.Tests.Content.Screens.Services;

public sealed class FrameRateMeterTests
{
    // The garage and the customising pages have controls right down to the margin at the foot of the screen.
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_meter_covers_no_control_of_the_garage_or_of_customising(int width, int height)
    {
        using var game = TestGame.InGarage(saved: () => PlayerSettings.SetFrameRateMeter(true));
        Screen.Resize(width, height);
        var meter = Scene.FindNamed("Frame-rate meter")!.GetInChildren<Image>()!.Owner.Rect();
        List<string> covered = [];
        // An overlap needs both width and height, so a control that only touches the meter's edge
        // is not counted.
        void Look(string screen) => covered.AddRange(ClickTarget.All()
            .Where(target => target.Widget.Rect().ScreenArea.Intersect(meter.ScreenArea).Size is { X: > 0, Y: > 0 })
            .Select(target => $"{target.Label} in {screen}"));

        Look("the garage");
        game.Click("Customise").Run(1);
        Look("customising");

        // An inactive meter would cover nothing and make the empty list meaningless.
        Assert.True(meter.Owner.IsActiveInScene);
        Assert.Empty(covered);
    }
}
