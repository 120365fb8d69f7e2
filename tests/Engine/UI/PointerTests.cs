/*
 * Checks which widget gets a click, a drag or a shortcut when canvases overlap, widgets are hidden
 * or several fingers are down. Show puts widgets on a canvas with a given order, and Button makes
 * a box that adds its name to heard when clicked. Tests queue input in InputQueue, where it has no
 * effect until Frames runs, and then compare heard with the names expected. The order of names in
 * heard matters, since whole lists are compared.
 */
namespace ZDRGame.Tests.Engine.UI;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// Widgets placed without an anchor are centred here, so a click at this point hits them.
    /// </summary>
    private static readonly Vector2 middle = new(640, 360);

    private readonly List<string> heard = [];

    [Fact]
    public void A_click_shorter_than_a_frame_reaches_only_the_frontmost_button()
    {
        // The front canvas is added first, so the result depends on the canvas order and not on
        // which one was created last.
        Show(5, Button("front"));
        Show(0, Button("back"));
        Click(middle);
        Assert.Equal(["front"], heard);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("focus lost")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void A_press_is_no_click_when_the_button_is(string upset)
    {
        var button = Button("button");
        // The area hears the release in every case, while a click would add the button's name too.
        // The test therefore expects exactly one entry.
        var canvas = Show(0, button.With(new PointerArea { Released = _ => heard.Add("released") }));
        InputQueue.TouchDown(0, middle);
        Frames();
        switch (upset)
        {
            case "focus lost": InputQueue.LoseFocus(); break;
            case "hidden": button.SetActive(false); break;
            case "disabled": canvas.Add(new WidgetGroup { Interactable = false }); break;
            case "covered": Show(1, Box("cover").Stretched().Blocking()); break;
        }

        Frames();
        // Except in the first case the finger lifts over the button, so nothing but the upset can
        // have cancelled the click.
        InputQueue.TouchUp(0, upset == "released outside" ? Vector2.One : middle);
        Frames(2);
        Assert.Equal(["released"], heard);
    }

    [Fact]
    public void Each_finger_keeps_the_widget_that_it_landed_on()
    {
        var slider = new Slider(0, 10);
        Show(0, Button("pedal").Anchored(Anchor.BottomLeft), Box("slider").With(slider));
        InputQueue.TouchDown(0, new Vector2(20));
        InputQueue.TouchDown(1, middle);
        InputQueue.TouchDown(2, new Vector2(1000));
        Frames();
        // The finger is now well below the slider but still drives it. The slider spans x = 540 to
        // 740, so 690 is three quarters of the way, or 7.5 out of 10.
        InputQueue.TouchMove(1, new Vector2(690, 20));
        Frames();

        Assert.Equal(7.5f, slider.Value, 0.01f);
        Assert.Equal((true, false), (Pointers.IsOnWidget(0), Pointers.IsOnWidget(2)));
        InputQueue.TouchUp(0, new Vector2(20));
        Frames();
        Assert.Equal(["pedal"], heard);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_what_is_out_of_view_cannot_be_clicked()
    {
        var content = new SceneObject("content", new StackLayout(Axis.Vertical), Button("a"), Button("b"), Button("c")).Anchored(Anchor.Top);
        var view = new ScrollView(content.Rect(), Axis.Vertical);
        Show(0, Box("view").With(view, content));
        // The view is as high as one button, so only the first of the three can be a click target.
        Assert.Equal(["a"], ClickTarget.All().Select(target => target.Label));

        InputQueue.TouchDown(0, middle);
        // Three buttons of 100 in a view of 100 leave 200 to scroll. The drag of 300 goes past
        // that and must come to rest on the last button.
        InputQueue.TouchMove(0, middle + new Vector2(0, 300));
        InputQueue.TouchUp(0, middle + new Vector2(0, 300));
        Frames(5);
        Assert.Empty(heard);
        Assert.Equal(["c"], ClickTarget.All().Select(target => target.Label));
    }

    [Fact]
    public void Escape_presses_one_button_the_frontmost_and_none_that_is_covered()
    {
        Show(0, Button("pause").Anchored(Anchor.TopLeft).WithShortcut(Key.Escape));
        var dialog = Show(1, Button("close").WithShortcut(Key.Escape));
        dialog.OnClick(() => dialog.SetActive(false));
        // While the curtain covers both buttons, the first Escape must press neither. Once it is
        // hidden, close answers first and hides its own dialog, which leaves the next Escape to
        // pause.
        var curtain = Show(2, Box("curtain").Stretched().Blocking());

        Escape();
        curtain.SetActive(false);
        Escape();
        Assert.Equal(["close"], heard);
        Escape();
        Assert.Equal(["close", "pause"], heard);

        void Escape()
        {
            InputQueue.Tap(Key.Escape);
            Frames(2);
        }
    }

    [Fact]
    public void A_masked_image_lets_the_pointer_through_its_clear_corners()
    {
        var round = Button("round").Sized(100);
        round.Require<Image>().Sprite = ZDRGame.Content.Screens.Theme.Shapes.Circle;
        Show(0, Button("behind"), round.With(new ZDRGame.Game.Widgets.ButtonClickMask()));
        Frames();
        // An offset of 45 both ways is 63.6 from the centre: inside the square of 100 but outside
        // the circle of radius 50, so the click falls through. An offset of 30 is 42.4 away and
        // hits.
        Click(middle + new Vector2(45));
        Click(middle + new Vector2(30));
        Assert.Equal(["behind", "round"], heard);
    }

    private static SceneObject Box(string name) => new SceneObject(name, new Image()).Sized(200, 100);

    private static SceneObject Show(int order, params IObjectPart[] widgets) => Scene.Add(new SceneObject("canvas", new Canvas(order)).With(widgets));

    private SceneObject Button(string name) => Box(name).With(new Button(() => heard.Add(name)));

    private void Click(Vector2 point)
    {
        InputQueue.Click(point);
        Frames(3);
    }
}
