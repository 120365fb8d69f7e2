namespace ZDRGame.Engine.UI;

/// <summary>One of several options. A click opens their list in front of everything, and any other click closes it.</summary>
public sealed class Dropdown(IReadOnlyList<string> options, int value = 0) : Control
{
    private const int ListSortOrder = 30000;
    private const float Gap = 4;

    private int chosen = value;
    private SceneObject? openList;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options { get; } = options;

    /// <summary>The index of the chosen option. Changing it raises <see cref="ValueChanged"/>.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            int before = chosen;
            SetWithoutNotice(value);
            if (chosen != before)
                ValueChanged?.Invoke(chosen);
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; init; }

    /// <summary>Builds the open list, given the call that chooses an option. It is made as wide as the dropdown.</summary>
    public Func<Action<int>, SceneObject>? BuildList { get; init; }

    public void SetWithoutNotice(int index)
    {
        chosen = Math.Max(Math.Min(index, Options.Count - 1), 0);
        Caption?.Value = Options.Count > 0 ? Options[chosen] : "";
    }

    protected override void OnEnable() => SetWithoutNotice(chosen);

    protected override void OnDisable() => Close();

    private protected override void OnClick()
    {
        if (BuildList is null || openList is not null)
            return;

        var outside = new SceneObject("Close list", new Image { Color = Color.Clear }, new Button(Close) { Shortcuts = [Key.Escape] });
        openList = Scene.Add(new SceneObject("Options", new Canvas(ListSortOrder), outside.Stretched(), Placed(BuildList(Choose))));
    }

    // The list opens towards the middle of the screen, where the room is.
    private SceneObject Placed(SceneObject list)
    {
        var screenArea = Owner.Rect().ScreenArea;
        var area = new Area(screenArea.Min / Canvas.Scale, screenArea.Max / Canvas.Scale);
        bool opensUp = area.Center.Y < Canvas.Size.Y / 2;
        return list.Anchored(Anchor.BottomLeft, area.Min.X, opensUp ? area.Max.Y + Gap : area.Min.Y - Gap)
            .Pivoted(opensUp ? Anchor.BottomLeft : Anchor.TopLeft)
            .Sized(area.Width, 0);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        openList?.SetActive(false);
        openList?.Destroy();
        openList = null;
    }
}
