namespace ZDRGame.Engine.UI;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle(bool isOn = false) : Control
{
    public event Action<bool>? ValueChanged;

    /// <summary>Changing it raises <see cref="ValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            SetWithoutNotice(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark { get; init; }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
        OffMark?.SetActive(!value);
    }

    protected override void OnEnable() => SetWithoutNotice(isOn);

    private protected override void OnClick() => IsOn = !IsOn;
}
