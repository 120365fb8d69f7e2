namespace ZDRGame.Game.Widgets;

/// <summary>One animated part of a window. It starts closed; the window plays, appends or joins the sequences that it returns.</summary>
public abstract class AFaderAnimation : Component
{
    /// <summary>Seconds to open, and to close.</summary>
    public float Duration { get; set; }

    /// <summary>Remembers the authored pose as the open one, and strikes the closed one.</summary>
    public abstract void SetStartValues();

    public abstract Sequence OpenWindow();

    public abstract Sequence CloseWindow();

    protected override void OnCreate() => SetStartValues();
}
