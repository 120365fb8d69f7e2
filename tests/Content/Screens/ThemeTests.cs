/*
 * Tries the building blocks of the screens by themselves, without launching the game. Each test
 * adds a layer made from Blocks to the scene and then reads the widgets, the reported changes or
 * the batches of a DrawList. Between them they check input, layout, allocation and texture
 * filtering.
 */
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Playtest;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Tests.Content.Screens;

public sealed class ThemeTests : EngineTest
{
    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Controls_answer_the_mouse_in_any_window(int width, int height)
    {
        Screen.Resize(width, height);
        var changes = new List<object>();
        Scene.Add(Layer("Settings", 0, Panel(
            Dropdown("Quality", ["Low", "High"], 0, index => changes.Add(index)),
            Toggle("Sound", isOn: true, on => changes.Add(on)),
            Slider("Height", 10, 20, 15, value => changes.Add(value), wholeNumbers: true)).Docked(Anchor.BottomRight)));

        var player = new GameDriver().Click("Quality");
        // The open list keeps clicks from the controls behind it, so Escape has to close it before
        // the next step.
        Assert.False(player.CanClick("Sound"));
        player.Press(Key.Escape).Click("Quality", "High", "Sound").Drag("Height", to: 0.22f);

        // All three controls report into one list, so their order counts too. 1 is the index of
        // High, false is the toggle going off, and the slider gives 10 + 0.22 * 10 = 12.2, rounded
        // to 12. Opening the list and closing it with Escape reports nothing.
        Assert.Equal([1, false, 12f], changes);
        Assert.True(player.Shows("High"));

        player.Click("Quality");
        Assert.Equal((Palette.Text, Palette.Accent), (TextOf("Low").Color, TextOf("High").Color));
    }

    [Fact]
    public void A_dialog_grows_with_its_text_in_the_frame_that_shows_it()
    {
        float HeightWith(string text)
        {
            Scene.Add(Layer("Dialog", 0, Dialog("Title", Paragraph(text), Button("Yes")).Its(out StackLayout sheet)));
            return sheet.Owner.Rect().Area.Height;
        }

        // No frame is run between adding a dialog and measuring it. Subtracting the height with a
        // short text removes the title, button and margins, leaving only the growth from the extra
        // lines.
        Assert.InRange(HeightWith(string.Concat(Enumerable.Repeat("several words ", 14))) - HeightWith("few"), 55, 120);
    }

    [Fact]
    public void A_screen_with_changing_numerals_is_laid_out_and_drawn_without_allocating()
    {
        Scene.Add(Layer("Hud", 0, Panel(Numerals("").Its(out Text speed), Bar(Color.Red, out var fill), Button("Pause"))));
        // The mouse rests on the button so that its hovered look is part of what is measured.
        InputQueue.MoveMouse(ClickTarget.Find("Pause")!.Point);
        using var list = new DrawList();
        // Made once, since converting the method to a delegate inside the loop would itself
        // allocate.
        Action draw = list.Build;

        long Sweep()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int kmh = 0; kmh < 200; kmh++)
            {
                speed.ShowNumber(kmh, suffix: " km/h");
                fill.FillAmount = kmh / 200f;
                GameLoop.Frame(FrameTime, draw);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first sweep fills whatever is created on first use. The second shows the same
        // numbers, 0 to 199, and must allocate nothing.
        Sweep();
        Assert.Equal(0, Sweep());
        // Without this, a list that drew nothing would pass as free of allocations.
        Assert.False(list.Batches.IsEmpty);
    }

    [Fact]
    public void Only_widgets_shown_texel_for_texel_are_drawn_unfiltered()
    {
        var panel = Panel(Numerals("128"), Button("Pause"), Shape(Shapes.Circle, Color.White).Sized(120, 30));
        Scene.Add(Layer("Hud", 0, panel));
        using var list = new DrawList();

        bool[] Exactness()
        {
            GameLoop.Frame(FrameTime, list.Build);
            // Only batches from atlas pages are looked at, and Distinct reduces them to the kinds
            // that occur.
            return [.. list.Batches.ToArray().Where(batch => batch.Source is AtlasPage).Select(batch => batch.IsTexelExact).Distinct()];
        }

        // The circle is stretched into a wider shape than it was painted, and keeps its filtering among the rest.
        Assert.Equal([true, false], Exactness());

        // Once the panel is scaled, texels no longer match pixels, so the text and the button have
        // to be filtered too.
        panel.Transform.LocalScale = new Vector3(1.2f);
        Assert.Equal([false], Exactness());

        // The scale is set back first, so that the slight turn alone has to bring the filtering
        // on.
        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);
        Assert.Equal([false], Exactness());
    }

    private static Text TextOf(string option) => Scene.FindNamed(option)!.GetInChildren<Text>()!;
}
