/*
 * Checks that a car's picture is blank when nothing can draw it, and that taking one leaves no
 * trace in the scene. The second test puts WhitePictures into the static Rendering.Pictures, where
 * it returns white pixels and notes which sky was current during the capture.
 */
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Showroom;

namespace ZDRGame.Tests.Content.Showroom;

public sealed class CarPicturesTests : EngineTest
{
    [Fact]
    public void Without_a_window_a_picture_is_blank() => Assert.DoesNotContain(CarPictures.Car(0).Paint(), pixel => pixel.A > 0);

    [Fact]
    public void Taking_a_picture_leaves_the_scene_and_its_light_as_they_were()
    {
        var sun = Scene.Add(Skies.Night()).Require<Light>();
        var sky = Sky.Current;
        var renderer = new WhitePictures();
        Rendering.Pictures = renderer;
        // Rendering.Pictures is static, so it is reset even when the assertion fails; otherwise
        // later tests would draw with this source.
        try
        {
            Assert.Equal(PackedColor.White, CarPictures.Car(0).Paint()[0]);
        }
        finally
        {
            Rendering.Pictures = null;
        }

        // The picture was taken under another sky than the scene's, and the scene's own was put
        // back afterwards.
        Assert.NotSame(sky, renderer.SkySeen);
        Assert.Same(sky, Sky.Current);
        Assert.True(sun.Enabled);
        Assert.Equal((1, 0, 0), (Rendering.Lights.Count, Rendering.MeshRenderers.Count, Rendering.Cameras.Count));
        // The roots are counted after frames have run, and the one left must be the night sky
        // added above.
        Frames();
        Assert.Single(Scene.Roots);
    }

    private sealed class WhitePictures : IPictureSource
    {
        public Sky? SkySeen { get; private set; }

        public Picture Capture(Camera camera, int width, int height)
        {
            SkySeen = Sky.Current;
            return new Picture(width, height, [.. Enumerable.Repeat(PackedColor.White, width * height)]);
        }

        public Picture CaptureScreen() => throw new NotSupportedException();
    }
}
