namespace ZDRGame.Engine.Input.Actions;

/// <summary>Something that the player can do, fed by several bindings of which the one pushed furthest counts.</summary>
public sealed class InputAction
{
    private const float PressPoint = 0.5f;

    // Lower than the press point, so that a stick held on the edge doesn't chatter.
    private const float ReleasePoint = 0.35f;

    private readonly InputActionAsset asset;
    private readonly ResolvedBinding[] resolved;
    private readonly Func<Vector2, Vector2> process;
    private readonly bool isButton;
    private readonly bool checksInitialState;
    private Vector2 lastValue;
    private bool isActive;

    internal InputAction(InputActionAsset asset, AssetText.ActionText text, InputBinding[] bindings)
    {
        this.asset = asset;
        (Id, Name, Bindings) = (text.Id, text.Name, bindings);
        (isButton, checksInitialState) = (text.Type == "Button", text.InitialStateCheck);
        process = Term.Processors(text.Processors);
        resolved =
        [
            .. bindings.Index().Where(entry => !entry.Item.IsPartOfComposite).Select(entry =>
                new ResolvedBinding(entry.Item, [.. bindings.Skip(entry.Index + 1).TakeWhile(part => part.IsPartOfComposite)], text.Processors)),
        ];
    }

    /// <summary>A button was pressed, or a value left zero.</summary>
    public event Action<InputAction>? Started;

    /// <summary>A button was pressed, or a value changed to anything but zero.</summary>
    public event Action<InputAction>? Performed;

    /// <summary>A button was released, or a value returned to zero.</summary>
    public event Action<InputAction>? Canceled;

    public Guid Id { get; }

    public string Name { get; }

    public IReadOnlyList<InputBinding> Bindings { get; }

    public bool Enabled { get; private set; }

    /// <summary>-1..1; zero while nothing is pushed.</summary>
    public float ReadFloat() => Maths.Clamp(ReadVector().X, -1, 1);

    public Vector2 ReadVector() => ReadVector(out _);

    /// <param name="source">The controller that pushes the action furthest; null for the keyboard and the mouse, and while nothing does.</param>
    public Vector2 ReadVector(out Controller? source)
    {
        source = null;
        if (!Enabled)
            return default;

        var strongest = Strongest(null, default);
        var controllers = asset.Devices ?? Controller.Connected;
        for (int i = 0; i < controllers.Count; i++)
        {
            var value = Strongest(controllers[i], strongest);
            if (value != strongest)
                (strongest, source) = (value, controllers[i]);
        }

        return process(strongest);
    }

    /// <summary>
    /// The binding of the first control that a device has for this action, among those that the binding mask lets through; for a
    /// composite, the first of its parts that the device has. Null if the device has none.
    /// </summary>
    /// <param name="device">Null for the keyboard and the mouse.</param>
    public InputBinding? BindingOn(Controller? device) =>
        resolved.FirstOrDefault(binding => !IsMasked(binding) && binding.IsOn(device))?.Lead;

    internal void SetEnabled(bool enabled)
    {
        if (enabled == Enabled)
            return;

        Enabled = enabled;

        // A button that is already down when the action comes alive is not a press.
        if (enabled && !checksInitialState)
            isActive = IsPushed(ReadVector());
    }

    internal void RaiseEvents()
    {
        var value = ReadVector();
        bool wasActive = isActive;
        bool changed = value != lastValue;
        (isActive, lastValue) = (IsPushed(value), value);

        if (isActive && !wasActive)
            Raise(Started);

        if (isActive && (!wasActive || (changed && !isButton)))
            Raise(Performed);
        else if (wasActive && !isActive)
            Raise(Canceled);
    }

    private bool IsPushed(Vector2 value) => isButton ? value.Length() >= (isActive ? ReleasePoint : PressPoint) : value != default;

    private Vector2 Strongest(Controller? device, Vector2 strongest)
    {
        foreach (var binding in resolved)
        {
            if (IsMasked(binding))
                continue;

            var value = binding.Read(device);
            if (value.LengthSquared() > strongest.LengthSquared())
                strongest = value;
        }

        return strongest;
    }

    private bool IsMasked(ResolvedBinding binding) => asset.BindingMask is { } group && !binding.IsIn(group);

    private void Raise(Action<InputAction>? handlers)
    {
        try
        {
            handlers?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"the action \"{Name}\"");
        }
    }
}
