/*
 * Draws small scenes in a window and checks single pixels, pixel counts and drawing statistics.
 * The constructor sets up camera, sun and floor; a test then adds what it is about, takes a
 * picture with Shown and mostly reads it through At, which projects a world point with the shared
 * camera. Colours are judged by loose thresholds such as IsRed or by comparing two places in one
 * picture, so small shifts in lighting fail no test. Tests that compare two ways of drawing put
 * both renderers on one object and enable one at a time.
 */
using System.Runtime.CompilerServices;
using ZDRGame.Content.Lighting;

namespace ZDRGame.Tests.Engine.Desktop;

public sealed class RendererTests : WindowTest
{
    /// <summary>
    /// Centre of a block one metre wide, whose underside is at 0.5, so its shadow falls on the
    /// floor clear of it.
    /// </summary>
    private static readonly Vector3 block = new(-2, 1, 0);

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test may change camera and sun freely.
    /// At projects with this camera, so it fits only pictures that this camera has drawn.
    /// </summary>
    private readonly Camera camera = new();
    private readonly Light sun = new() { Kind = LightKind.Directional };

    // A red block floats left of the middle over a grey floor, under a sun straight overhead.
    public RendererTests()
    {
        Scene.Add(new SceneObject("Camera", camera).At(0, 4, -8).Turned(20, 0, 0));
        Scene.Add(new SceneObject("Sun", sun).Turned(90, 0, 0));
        Scene.Add(new MeshBuilder(Material.Matt(Color.Grey(0.6f))).Ground(default, new Vector2(60)).ToModel().Object("Floor"));
    }

    /// <summary>
    /// The sun shines straight down, so the shadow has the block's own X and Z.
    /// </summary>
    private static Vector3 UnderBlock => block with { Y = 0 };

    /// <summary>
    /// Lies four metres to the right of UnderBlock. Moving the block by 4 in X therefore swaps
    /// which of the two places is dark.
    /// </summary>
    private static Vector3 OpenFloor => new(2, 0, 0);

    [Fact]
    public void The_window_shows_a_lit_scene_with_its_shadow_under_a_sky()
    {
        AddBlock();
        var picture = Shown();

        Assert.True(IsRed(At(picture, block)), "The block is missing.");
        // Rows count upwards from the bottom, so row 715 is near the top edge. A grey would be as
        // red as it is blue, hence the second condition.
        Assert.True(picture[640, 715] is { B: > 0.7f } sky && sky.B > sky.R, "The sky is missing.");
        // Both places are the same grey floor under the same sun, so comparing them needs no
        // absolute brightness.
        Assert.True(At(picture, UnderBlock).G < At(picture, OpenFloor).G - 0.15f, "The block casts no shadow.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shadow_leaves_with_what_cast_it(bool isStatic)
    {
        var caster = AddBlock(isStatic);
        // This picture gets the shadow drawn at the old place, so that there is something to leave
        // behind.
        Shown();
        caster.Transform.Position += new Vector3(4, 0, 0);
        // One more picture goes by before the one that is judged, because the shadows of scenery
        // are drawn over several frames.
        Shown();
        var picture = Shown();

        Assert.True(At(picture, OpenFloor).G < At(picture, UnderBlock).G - 0.15f);
    }

    [Fact]
    public void A_new_scene_never_shows_the_shadows_of_the_last()
    {
        var caster = AddBlock(isStatic: true);
        Shown();
        caster.Transform.Position += new Vector3(4, 0, 0);
        // The scene itself stays; its light is replaced in the same step as the block moves.
        // Shadows kept for the old sun would still show the block at -2. The very next picture
        // must be right, without the extra one that the test above allows.
        sun.Enabled = false;
        sun.Owner.Add(new Light { Kind = LightKind.Directional });

        var picture = Shown();
        Assert.True(At(picture, OpenFloor).G < At(picture, UnderBlock).G - 0.15f);
    }

    // New scenery is drawn into the shadow map a little each frame. What waits when the scene is left must not keep it alive.
    [Fact]
    public void A_scene_left_while_its_shadows_were_being_drawn_is_freed()
    {
        // The scenery is made in a method of its own, so that no local or temporary of this one
        // still refers to it when the collector runs.
        var scenery = LeaveWhileShadowsAreDrawn();
        GC.Collect();

        Assert.DoesNotContain(scenery, renderer => renderer.IsAlive);
    }

    // Foliage stands on the line from the camera to the block: a crown high over it near the camera, or a hedge just in front.
    [Theory]
    [InlineData(0.25f, true, true, true)]
    [InlineData(0.25f, false, true, true)]
    [InlineData(0.25f, true, false, false)]
    [InlineData(0.9f, true, true, false)]
    public void A_view_sees_through_foliage_over_the_line_to_what_it_keeps_in_sight(float along, bool isStatic, bool keepsInSight,
        bool isSeen)
    {
        AddBlock();
        // The camera is at (0, 4, -8), so 0.25 gives (-0.5, 3.25, -6), a crown well above the
        // floor, and 0.9 gives (-1.8, 1.3, -0.8), a hedge that touches the block's front. Only the
        // first may be seen through.
        var middle = Vector3.Lerp(camera.Transform.Position, block, along);
        var foliage = new Material { Color = Color.Green, IsFoliage = true };
        Scene.Add(new SceneObject("Foliage", new MeshRenderer(new MeshBuilder(foliage).Box(middle, new Vector3(1.2f)).ToModel())
        {
            IsStatic = isStatic,
        }));
        // With null there is nothing to keep in sight, and the crown hides the block like any
        // other mesh.
        camera.KeepsInSight = keepsInSight ? block : null;

        Assert.Equal(isSeen, IsRed(At(Shown(), block)));
    }

    [Fact]
    public void Low_quality_drops_shadows_and_high_quality_smooths_edges()
    {
        // Unlit, the block is one flat red without green, which the count below relies on.
        AddBlock().OwnMaterial().Unlit = true;
        // Counts blends of red and grey. A pixel of the block has no green and one of the floor
        // has as much green as red, so a pixel with some green and clearly more red lies on a
        // smoothed edge. Each call takes a new picture, so it follows the quality set just before.
        int MixedPixels() => Shown().Pixels.ToArray().Count(pixel => pixel.R > pixel.G + 40 && pixel.G > 15);

        Assert.Equal(0, MixedPixels());
        Rendering.QualityLevel = Rendering.HighQuality;
        Assert.True(MixedPixels() > 50);

        Rendering.QualityLevel = Rendering.LowQuality;
        var picture = Shown();
        // Without shadows the floor under the block is as bright as the open floor.
        Assert.Equal(At(picture, OpenFloor).G, At(picture, UnderBlock).G, 0.02f);
    }

    [Theory]
    [InlineData(LightKind.Point, LightRenderMode.Automatic)]
    [InlineData(LightKind.Spot, LightRenderMode.PerVertex)]
    [InlineData(LightKind.Point, LightRenderMode.Baked)]
    public void A_lamp_lights_the_floor_under_it_at_night(LightKind kind, LightRenderMode mode)
    {
        sun.Enabled = false;
        Scene.Add(Skies.Night());
        // The lamp hangs 2 above OpenFloor. UnderBlock is 4 to the side, so 4.47 from the lamp and
        // past its range of 4. With the sun off, the difference in brightness comes from the lamp.
        var lamp = new Light { Kind = kind, RenderMode = mode, Range = 4, SpotAngle = 60, Intensity = 2 };
        Scene.Add(new SceneObject("Lamp", lamp).At(OpenFloor with { Y = 2 }).Turned(90, 0, 0));
        var picture = Shown();

        Assert.True(At(picture, OpenFloor).R > At(picture, UnderBlock).R + 0.2f);
    }

    // Each slab is reached by one lamp, the green by the less bright one, which its shader is given in the place of the red. As
    // fixed scenery, both slabs are one mesh whose parts far apart are drawn apart, each with the lamp that reaches it.
    [Theory]
    [InlineData(Rendering.LowQuality, false)]
    [InlineData(Rendering.DefaultQuality, false)]
    [InlineData(Rendering.HighQuality, false)]
    [InlineData(Rendering.DefaultQuality, true)]
    public void Each_surface_is_lit_by_the_lamps_that_reach_it(int quality, bool asScenery)
    {
        Rendering.QualityLevel = quality;
        sun.Enabled = false;
        Scene.Add(Skies.Night());
        // The slabs are 12 apart and each lamp reaches 2, so neither lamp touches the other's
        // slab. Its own slab's top is at 0.1, which is 1.1 below the lamp, and the corners are
        // 1.79 away, still in range.
        var (left, right) = (new Vector3(-6, 0.05f, 0), new Vector3(6, 0.05f, 0));
        var scenery = new MeshBuilder(Material.Matt(Color.White));
        foreach (var (place, color, intensity) in new[] { (left, Color.Red, 3f), (right, Color.Green, 2f) })
        {
            // As scenery the boxes only gather in the builder here; the single mesh is made after
            // the loop, once both are in it.
            if (asScenery)
                scenery.Box(place, new Vector3(2, 0.1f, 2));
            else
                Scene.Add(new MeshBuilder(Material.Matt(Color.White)).Box(place, new Vector3(2, 0.1f, 2)).ToModel().Object("Slab"));

            var lamp = new Light { Kind = LightKind.Point, Color = color, Range = 2, Intensity = intensity };
            Scene.Add(new SceneObject("Lamp", lamp).At(place with { Y = 1.2f }));
        }

        if (asScenery)
            Scene.Add(new SceneObject("Slabs", new MeshRenderer(scenery.ToModel()) { IsStatic = true }));

        var picture = Shown();

        // The slabs are white, so a clear lead of one channel must come from the lamp. A lamp
        // given to the wrong slab would turn the lead round.
        Assert.True(At(picture, left) is var red && red.R > red.G + 0.2f, $"The left slab shows {At(picture, left)}.");
        Assert.True(At(picture, right) is var green && green.G > green.R + 0.2f, $"The right slab shows {At(picture, right)}.");
    }

    [Fact]
    public void Particles_flares_and_projectors_show_where_they_are()
    {
        // The third thing, the projector, hangs where the block would be and points down, so its
        // red is looked for on the floor at UnderBlock. No block is added, as it would stand in
        // the way.
        var (spark, glare) = (new Vector3(0, 2, 0), new Vector3(3, 2, 0));
        var red = new Material { Color = Color.Red, Unlit = true, Blend = Blend.Transparent };
        // Without speed the particles stay where they start, so the pixel at the object's place is
        // sure to show them.
        Scene.Add(new SceneObject("Spark", new ParticleSystem(red) { Burst = 8, StartSpeed = 0 }).At(spark));
        Scene.Add(new SceneObject("Glare", new LensFlare { Color = Color.Red, WorldSize = 3 }).At(glare));
        Scene.Add(new SceneObject("Neon", new Projector(red)).At(block).Turned(90, 0, 0));
        // Gives the effects some time to appear before the picture is taken.
        Run(0.2f);
        var picture = Shown();

        Assert.All([spark, glare, UnderBlock], place => Assert.True(At(picture, place) is var seen && seen.R > seen.G + 0.15f));
    }

    [Fact]
    public void A_trail_shows_where_its_object_has_been_until_it_expires()
    {
        var trail = new Trail(new Material { Unlit = true, Blend = Blend.Transparent }) { StartColor = Color.Red, Width = 1, Lifetime = 2 };
        // The comet stops only at whole X from -3 to 3, so it is never at 0.5 itself. Red there
        // shows that the trail joins the places of two frames.
        var (comet, passed) = (Scene.Add(new SceneObject("Comet", trail)), new Vector3(0.5f, 2, 0));
        for (int x = -3; x <= 3; x++)
        {
            comet.At(passed with { X = x });
            Frames();
        }

        Assert.True(IsRed(At(Shown(), passed)));
        // The last piece of the trail is newer than the one at 0.5, so after a whole lifetime that
        // one is certainly past its time.
        Run(trail.Lifetime);
        Assert.False(IsRed(At(Shown(), passed)));
    }

    [Fact]
    public void A_paint_map_lays_each_of_its_layers_over_the_texture()
    {
        // Black in the map leaves the base texture, while red, green and blue each bring in one of
        // the three layers. Under the covers in this order the paints must therefore appear as
        // red, green, blue and red.
        Color[] covers = [Color.Black, Color.Red, Color.Green, Color.Blue], paints = [Color.Red, Color.Green, Color.Blue, Color.Red];
        var layers = Array.ConvertAll(paints, paint => Texture.FromPixels(2, 2, (_, _) => paint));
        // Each cover fills 16 of the 64 pixels: u = 0.5 gives index 2, the green. Smaller mipmaps
        // would mix neighbouring covers, so there are none.
        var map = Texture.FromPixels(64, 1, (u, _) => covers[(int)(4 * u)], mipmaps: false);
        Scene.Add(new MeshBuilder(new Material { Texture = layers[0], PaintMap = map, PaintLayers = layers[1..] })
            .Panel(Vector3.UnitY, new Vector2(8), Vector3.UnitY).ToModel().Object("Terrain"));

        var picture = Shown();
        // The panel runs from -4 to 4, so each band is 2 wide with its middle at 2 * i - 3: -3,
        // -1, 1 and 3. Hue is compared because light changes the brightness of a paint but hardly
        // its hue.
        Assert.All(paints, (paint, i) => Assert.Equal(paint.ToHsv().Hue, At(picture, new Vector3(2 * i - 3, 1, 0)).ToHsv().Hue, 0.05f));
    }

    [Fact]
    public void An_override_or_a_material_of_its_own_colours_only_that_renderer()
    {
        // One model with one blue material serves all three renderers, so a change that reached
        // the shared material would turn the middle block red too.
        var shared = new MeshBuilder(Material.Matt(Color.Blue)).Box(default, Vector3.One).ToModel();
        MeshRenderer[] blocks = [shared.Renderer(), shared.Renderer(), shared.Renderer()];
        foreach (var (i, renderer) in blocks.Index())
            Scene.Add(new SceneObject("Block", renderer).At(2 * i - 2, 1, 0));

        // The first block gets red as an override and the last through a material of its own; the
        // middle one is left alone as the control.
        blocks[0].ColorOverride = blocks[2].OwnMaterial().Color = Color.Red;

        var picture = Shown();
        Assert.Equal([true, false, true], blocks.Select(each => IsRed(At(picture, each.Transform.Position))));
    }

    [Fact]
    public void An_orthographic_camera_shows_near_and_far_alike()
    {
        (camera.Orthographic, camera.OrthographicSize) = (true, 5);
        var renderer = AddBlock();
        renderer.OwnMaterial().Unlit = true;
        int RedPixels() => Shown().Pixels.ToArray().Count(pixel => IsRed(pixel.ToColor()));
        // Must be counted before the camera moves, since each call takes a new picture. At a tilt
        // of 20 degrees the front shows 0.94 and the top 0.34 of a square metre, 1.28 together,
        // which lies between the bounds of 1 and 1.4.
        int near = RedPixels();

        // Ten metres further back, a perspective view would shrink the block far beyond the 3
        // percent allowed here.
        camera.Transform.Position -= camera.Transform.Forward * 10;

        // A metre is 72 pixels, and from a little above the block shows its top as well as its front.
        Assert.InRange(near, 72 * 72, 1.4 * 72 * 72);
        Assert.InRange(RedPixels(), 0.97 * near, 1.03 * near);
    }

    [Fact]
    public void A_mirrored_camera_in_a_corner_is_drawn_over_the_main_one_with_sides_swapped()
    {
        AddBlock();
        // Sits on the main camera's object and so looks the same way. Its viewport covers 0.6 to 1
        // of the window on both axes, and the higher depth puts it on top.
        var mirror = camera.Owner.Add(new Camera { Mirrored = true, Depth = 1, Viewport = new Viewport(0.6f, 0.6f, 0.4f, 0.4f) });
        var picture = Shown();
        var inMirror = mirror.WorldToScreen(block);

        // The middle of the corner picture is at 0.6 + 0.4 / 2 = 0.8 of the width. The block is
        // left of the middle in the main view, so in the mirror it must be right of 0.8.
        Assert.True(inMirror.X > 0.8f * Screen.Width);
        Assert.True(IsRed(picture[(int)inMirror.X, (int)inMirror.Y]));
        Assert.True(IsRed(At(picture, block)));
    }

    [Fact]
    public void A_camera_can_be_read_back_with_a_clear_background_or_shown_on_a_surface()
    {
        AddBlock();
        // A half height of 0.8 shows a square of 1.6 metres, of which the block fills the middle
        // metre. The view looks level and reaches from 0.2 to 1.8 in height, so the floor at 0
        // stays out of it and the rest is background.
        var closeUp = new Camera { Orthographic = true, OrthographicSize = 0.8f, Background = Color.Clear, Target = Texture.Target(64, 64) };
        Scene.Add(new SceneObject("Close-up", closeUp).At(block - new Vector3(0, 0, 3)));
        var monitor = new Vector3(3, 2, 0);
        Scene.Add(new MeshBuilder(new Material { Texture = closeUp.Target, Unlit = true })
            .Panel(monitor, new Vector2(2), -Vector3.UnitZ).ToModel().Object("Monitor"));

        // The monitor's middle shows the middle of the surface, which is the block. Its material
        // is unlit, so the sun does not change the colour.
        Assert.True(IsRed(At(Shown(), monitor)));
        var photo = closeUp.Capture(100, 100)!;
        Assert.True(IsRed(photo[50, 50]));
        // In 100 pixels the block spans about 19 to 81, so (50, 50) is on it and opaque, while (2,
        // 97) is in a corner and keeps the clear background.
        Assert.Equal((1, 0), (photo[50, 50].A, photo[2, 97].A));
    }

    // Only fixed scenery hides things and is left out piece by piece, so the same town drawn as movable is the truth.
    [Fact]
    public void Leaving_out_hidden_scenery_does_not_change_the_picture()
    {
        sun.CastsShadows = false;
        var town = Town();
        // Both renderers share one model, so the random sizes in Town are the same for both and
        // only the way of drawing differs.
        var (whole, culled) = (new MeshRenderer(town), new MeshRenderer(town) { IsStatic = true });
        Scene.Add(new SceneObject("Town", whole, culled).Turned(0, 20, 0));
        // Eight headings from 0 to 350, with the camera rising from 2 to 19.5, so that it looks
        // along the streets first and over the lower roofs later.
        for (int heading = 0; heading < 360; heading += 50)
        {
            camera.Transform.SetPose(new Vector3(0, 2 + heading / 20f, 0), Rotations.Euler(5, heading, 0));
            (whole.Enabled, culled.Enabled) = (true, false);
            // The picture comes first in the tuple because the statistics read after it must be
            // those of the whole town.
            var (truth, allTriangles) = (Shown(), Window.Statistics.Triangles);
            (whole.Enabled, culled.Enabled) = (false, true);

            Assert.InRange(Shown().Pixels.ToArray().Zip(truth.Pixels.ToArray()).Count(pair => pair.First != pair.Second), 0, 400);
            // The picture alone would also match if nothing were left out, so the triangles must
            // fall below a quarter as well.
            Assert.True(Window.Statistics.Triangles < allTriangles / 4);
        }
    }

    // Haze is worked out at the corners of short triangles. Ground that reaches the horizon in one piece must not take the haze
    // of its far corners all over.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ground_in_one_piece_is_hazed_as_the_same_ground_in_tiles(bool isStatic)
    {
        sun.CastsShadows = false;
        var grass = Material.Matt(new Color(0.3f, 0.6f, 0.2f));
        var tiles = new MeshBuilder(grass);
        // The tiles reach from -1000 to 1000 in X and from 0 to 2000 in Z, so the camera at the
        // origin sees ground ahead as far as the single piece goes. At a height of 0.05 both cover
        // the grey floor.
        for (int x = -10; x < 10; x++)
        {
            for (int z = 0; z < 20; z++)
                tiles.Ground(new Vector3(x * 100 + 50, 0.05f, z * 100 + 50), new Vector2(100));
        }

        var whole = new MeshRenderer(new MeshBuilder(grass).Ground(new Vector3(0, 0.05f, 0), new Vector2(4000)).ToModel()) { IsStatic = isStatic };
        var tiled = new MeshRenderer(tiles.ToModel()) { IsStatic = isStatic };
        Scene.Add(new SceneObject("Ground", whole, tiled));
        camera.Transform.SetPose(new Vector3(0, 2, 0), Rotations.Euler(4, 0, 0));

        (whole.Enabled, tiled.Enabled) = (false, true);
        var truth = Shown().Pixels.ToArray();
        (whole.Enabled, tiled.Enabled) = (true, false);
        var shown = Shown().Pixels.ToArray();

        // Haze shifts the green of the grass. Up to 6 of 255 levels of difference pass anywhere,
        // and more than that in at most 100 pixels.
        Assert.InRange(shown.Zip(truth).Count(pair => Math.Abs(pair.First.G - pair.Second.G) > 6), 0, 100);
    }

    [Fact]
    public void A_changed_mesh_is_drawn_anew()
    {
        var mesh = AddBlock().Mesh;
        // The mesh has to be drawn once as it was; otherwise its first drawing would already use
        // the new positions and prove nothing.
        Shown();
        foreach (ref var position in mesh.Positions)
            position.X += 4;

        // The positions are written in place through references, which tells the renderer nothing,
        // so the change has to be announced.
        mesh.MarkChanged();
        Assert.True(IsRed(At(Shown(), block with { X = 2 })));
    }

    // The largest textures of a new scene are painted on other threads as soon as it is built, and the rest when it is drawn.
    [Fact]
    public void A_new_scene_shows_each_of_its_textures_from_the_start_and_those_that_its_first_runs_bring()
    {
        Color[] colors = [Color.Red, Color.Green, Color.Blue, new(1, 1, 0), new(1, 0, 1), new(0, 1, 1)];
        // The textures halve from 256 pixels down to 8, so that both large and small ones are
        // among them.
        var panels = colors.Select((color, i) => new Material { Unlit = true, Texture = Texture.FromPixels(256 >> i, 256 >> i, (_, _) => color) }).ToArray();
        var late = Texture.FromPixels(512, 512, (_, _) => Color.White);
        // The new scene has its own camera, so ColorOf projects with this one instead of using At.
        var view = new Camera();
        Scene.Define("Panels", () =>
        [
            new SceneObject("Camera", view).At(0, 4, -8).Turned(20, 0, 0),
            new SceneObject("Swapper", new SwapsTexture(panels[^1], late)),
            .. panels.Select((material, i) => new MeshBuilder(material).Panel(new Vector3(2 * i - 5, 1, 0), new Vector2(1.6f), Vector3.UnitY)
                .ToModel().Object($"Panel {i}")),
        ]);
        Scene.Load("Panels");
        Window.Frame(FrameTime);

        var picture = Shown();
        Color ColorOf(int panel)
        {
            var pixel = view.WorldToScreen(new Vector3(2 * panel - 5, 1, 0));
            return picture[(int)pixel.X, (int)pixel.Y];
        }

        // Adds up the differences of the three channels, so a panel that shows another's colour is
        // at least 1 apart.
        static float Apart(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
        Assert.All(colors[..^1], (color, i) => Assert.True(Apart(color, ColorOf(i)) < 0.15f, $"Panel {i} shows {ColorOf(i)}."));
        // The last panel started out cyan. White, the colour of the late texture, shows that the
        // swap reached the picture.
        Assert.True(ColorOf(colors.Length - 1) is { R: > 0.9f, G: > 0.9f, B: > 0.9f }, "The texture brought in by a first run is missing.");
    }

    [Fact]
    public void Drawing_allocates_nothing_and_frees_what_the_game_has_dropped()
    {
        // Past the tidying that follows a load, which frees living meshes too.
        Run(1);
        Shown();
        var before = Window.Statistics;
        // Runs in a method of its own, so that nothing here still refers to the block. The
        // collection must come next and a picture after it, as the renderer frees what was dropped
        // while drawing.
        ShowAndDropTexturedBlock();
        GC.Collect();
        Shown();
        Assert.Equal((before.Meshes, before.Textures), (Window.Statistics.Meshes, Window.Statistics.Textures));

        // The counter covers this thread alone. Ten frames may take 1000 bytes together, so even
        // 100 bytes in each frame would use up the limit.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            Window.Frame(FrameTime);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
    }

    /// <summary>
    /// Leaves room for a red that light has darkened, while the grey floor, white and green all
    /// have too much green to pass.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.4f && color.G < 0.2f;

    /// <summary>
    /// Lays 400 boxes on a grid of 20 by 20 with 20 metres between centres, from -190 to 190. Boxes
    /// are at most 16 wide, so streets at least 4 wide remain and the origin lies on a crossing.
    /// Sizes and colours are drawn by chance, so two calls give different towns.
    /// </summary>
    private static Model Town()
    {
        var builder = new MeshBuilder(new Material { Unlit = true });
        for (int i = 0; i < 400; i++)
        {
            var corner = new Vector3(i % 20 - 9.5f, 0, i / 20 - 9.5f) * 20;
            var size = new Vector3(Chance.Range(8, 16f), Chance.Range(4, 30f), Chance.Range(8, 16f));
            builder.Colored(Color.FromHsv(Chance.Value, 1, 1)).Box(corner with { Y = size.Y / 2 }, size);
            builder.Colored(Color.White).Sphere(corner + new Vector3(9, 1, 0), 1, segments: 6);
        }

        return builder.ToModel();
    }

    /// <summary>
    /// The mesh itself is built at the block's place while its object is left unplaced, so tests
    /// move the block by adding to the position and not by setting it.
    /// </summary>
    private static MeshRenderer AddBlock(bool isStatic = false)
    {
        var renderer = new MeshRenderer(new MeshBuilder(Material.Matt(Color.Red)).Box(block, Vector3.One).ToModel()) { IsStatic = isStatic };
        Scene.Add(new SceneObject("Block", renderer));
        return renderer;
    }

    // Moving a town starts a new layer of the scenery's shadows. The towns are more than a frame's share of it, so some of them
    // still wait when the scene is left. The next scene has a sun, so the shadow map is kept for it, but no view yet to bring
    // the map up to date.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference[] LeaveWhileShadowsAreDrawn()
    {
        MeshRenderer[] scenery = [.. Enumerable.Range(0, 3).Select(_ => new MeshRenderer(Town()) { IsStatic = true })];
        foreach (var renderer in scenery)
            Scene.Add(new SceneObject("Town", renderer));

        Shown();
        scenery[0].Transform.Position += Vector3.UnitX;
        // A single frame starts the new layer without finishing it, which is the state the test
        // needs.
        Window.Frame(FrameTime);
        Scene.Define("Sunlit", () => [new SceneObject("Sun", new Light { Kind = LightKind.Directional }).Turned(90, 0, 0)]);
        Scene.Load("Sunlit");
        Window.Frame(FrameTime);
        // Weak references let the caller ask what is alive without keeping it so. The strong ones
        // end with this method, which is why it must not be inlined.
        return [.. scenery.Select(renderer => new WeakReference(renderer))];
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowAndDropTexturedBlock()
    {
        var renderer = AddBlock();
        renderer.OwnMaterial().Texture = Texture.FromPixels(4, 4, (_, _) => Color.White);
        // The texture and mesh must be drawn once to be counted at all; the picture after Destroy
        // lets a frame pass without the block.
        Shown();
        renderer.Owner.Destroy();
        Shown();
    }

    private sealed class SwapsTexture(Material material, Texture texture) : Component
    {
        /// <summary>
        /// Changes the material only when the component first runs, which is after the scene has
        /// been built with the old texture.
        /// </summary>
        protected override void OnFirstRun() => material.Texture = texture;
    }

    /// <summary>
    /// Reads the pixel at which the camera sees the point. Whatever stands in front of the point is
    /// what gets read, so the point need not lie on a surface.
    /// </summary>
    private Color At(Picture picture, Vector3 point)
    {
        var pixel = camera.WorldToScreen(point);
        return picture[(int)pixel.X, (int)pixel.Y];
    }
}
