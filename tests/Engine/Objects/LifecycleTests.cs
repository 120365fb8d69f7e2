/*
 * Pins down when components get their callbacks as scenes load and objects are shown, hidden and
 * destroyed. The tests hang CallProbe components on objects, and these write to one list, so the
 * order across objects can be compared as text. Showing and hiding works at once, while loads and
 * destruction take effect only as Frames runs.
 */
namespace ZDRGame.Tests.Engine.Objects;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_parents_first_then_announced_then_run()
    {
        Scene.Define("Stage", () => [new SceneObject("Parent", new SceneObject("Child", Probe("child")), Probe("a"), Probe("b"))]);
        Scene.Loaded += _ => calls.Add("loaded");

        Scene.Load("Stage");
        Frames(2);

        // The parent's own components go before the child, though the child is listed first. Two
        // frames give one update each, since one of them goes to the load.
        Assert.Equal(
            "a create, a enable, b create, b enable, child create, child enable, loaded, "
            + "a first, b first, child first, a update, b update, child update",
            string.Join(", ", calls));
    }

    [Fact]
    public void An_object_that_was_never_active_hears_nothing()
    {
        var hidden = Scene.Add(new SceneObject("Hidden", Probe("hidden")).Hidden());
        Frames();
        hidden.Destroy();
        Frames();

        // Not even a destroy is heard, because the probe was never created.
        Assert.Empty(calls);
        Assert.False(hidden.IsAlive());
    }

    [Fact]
    public void An_object_that_hides_itself_on_creation_runs_only_once_shown()
    {
        var shy = Scene.Add(new SceneObject("Shy", new CallProbe("shy", calls) { Created = probe => probe.Owner.SetActive(false) }));
        Frames(2);
        // Hiding inside OnCreate holds back the enable that would follow directly.
        Assert.Equal(["shy create"], calls);

        shy.SetActive(true);
        Frames();
        Assert.Equal(["shy create", "shy enable", "shy first", "shy update"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var parent = Scene.Add(new SceneObject("Parent",
            new SceneObject("First", Probe("doomed")).As(out var first), new SceneObject("Second").As(out var second)));

        first.Destroy();
        // The destroyed object keeps its place among the children until the frame ends.
        Assert.Equal(1, second.Transform.SiblingIndex);

        Frames();
        Assert.Equal(0, second.Transform.SiblingIndex);
        // Only the last two entries are compared, as the earlier ones come from the object's life
        // before its end.
        Assert.Equal(["doomed disable", "doomed destroy"], calls[^2..]);
        Assert.Null(parent.GetInChildren<CallProbe>(includeInactive: true));
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_kept_objects_outlive_it()
    {
        var ordinary = Scene.Add(new SceneObject("Ordinary", new SceneObject("Kept").As(out var kept)));
        // Kept starts as a child of an object that dies with the old scene, so KeepAlive must also
        // free it from its parent.
        kept.KeepAlive();
        Scene.Define("Next", () => []);

        var load = Scene.Load("Next");
        // Set before any frame runs, or the load could finish first.
        load.AllowActivation = false;
        Frames(3);
        Assert.True(ordinary.IsAlive());

        load.AllowActivation = true;
        Frames();
        Assert.False(ordinary.IsAlive());
        Assert.True(kept.IsActiveInScene);
        Assert.Equal("Next", Scene.Name);
    }

    [Fact]
    public void The_first_of_a_type_is_the_earliest_created_that_is_active()
    {
        // Added first but hidden, so it is created only when shown, after Early.
        var late = Scene.Add(new SceneObject("Late", Probe("late")).Hidden());
        var early = Scene.Add(new SceneObject("Early", Probe("early")));
        late.SetActive(true);
        Assert.Same(early, Scene.FindFirst<CallProbe>()?.Owner);

        early.SetActive(false);
        Assert.Same(late, Scene.FindFirst<CallProbe>()?.Owner);
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_others_still_run()
    {
        var faulty = new CallProbe("faulty", calls) { Created = _ => throw new InvalidOperationException("boom") };
        Scene.Add(new SceneObject("Car", new SceneObject("Wheel", faulty, Probe("sound"))));
        Frames();

        Assert.Contains("Car/Wheel", Assert.Single(TakeErrors()));
        // The sound probe sits on the same object as the faulty one and still gets its update.
        Assert.Contains("sound update", calls);
    }

    [Fact]
    public void A_group_is_built_only_when_it_first_comes_alive()
    {
        var group = Scene.Add(new SceneObject("Group").Hidden().BuiltOnDemand(built => built.Add(new SceneObject("Part", Probe("part")))));
        Assert.Equal(0, group.Transform.ChildCount);

        group.SetActive(true);
        group.SetActive(false);
        group.SetActive(true);
        // Showing the group twice must not build a second part.
        Assert.Equal(1, group.Transform.ChildCount);
        Assert.Single(calls, "part create");
    }

    private CallProbe Probe(string name) => new(name, calls);

    private sealed class CallProbe(string name, List<string> calls) : Component
    {
        public Action<CallProbe>? Created { get; init; }

        protected override void OnCreate()
        {
            // Written before Created runs, so the entry stands even if that callback throws or
            // hides the object.
            calls.Add($"{name} create");
            Created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnFirstRun() => calls.Add($"{name} first");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
