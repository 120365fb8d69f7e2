namespace ZDRGame.Engine.Input.Actions;

/// <summary>A binding, or a composite with its parts, ready to be read from any device that has its controls.</summary>
internal sealed class ResolvedBinding
{
    private readonly Control? lead;
    private readonly Func<Controller?, Vector2>? read;
    private readonly Func<Vector2, Vector2> process;
    private readonly string[] groups;

    /// <param name="actionProcessors">Those of the action, which apply to this binding's value too.</param>
    public ResolvedBinding(InputBinding binding, InputBinding[] parts, string actionProcessors)
    {
        process = Term.Processors(binding.Processors);
        groups = [.. parts.Append(binding).SelectMany(entry => entry.Groups.Split(';'))];
        bool hasOwnDeadZone = Term.HasStickDeadZone(binding.Processors) || Term.HasStickDeadZone(actionProcessors);
        Lead = binding;
        if (!binding.IsComposite)
        {
            lead = Control.Resolve(binding.Path, hasOwnDeadZone);
            read = lead?.Read;
            return;
        }

        var controls = parts.ToDictionary(part => part.Name, part => Control.Resolve(part.Path, hasOwnDeadZone), StringComparer.OrdinalIgnoreCase);
        var kind = new Term(binding.Path);
        lead = controls.Values.FirstOrDefault(control => control is not null);
        Lead = parts.FirstOrDefault(part => controls.GetValueOrDefault(part.Name) is not null) ?? binding;
        read = kind.Name switch
        {
            "1DAxis" => Axis(controls.GetValueOrDefault("negative"), controls.GetValueOrDefault("positive"), kind.Argument("minValue", -1)),
            "2DVector" => Vector(controls["left"], controls["right"], controls["down"], controls["up"]),
            _ => throw new FormatException($"There is no composite called \"{kind.Name}\"."),
        };
    }

    /// <summary>The binding, or the part of the composite, whose control stands for it all: the first that resolves.</summary>
    public InputBinding Lead { get; }

    public bool IsIn(string group) => Array.IndexOf(groups, group) >= 0;

    /// <param name="device">Null for the keyboard and the mouse.</param>
    public bool IsOn(Controller? device) => lead?.IsOn(device) == true;

    /// <inheritdoc cref="IsOn"/>
    public Vector2 Read(Controller? device) => IsOn(device) ? process(read!(device)) : default;

    private static Func<Controller?, Vector2> Axis(Control? negative, Control? positive, float min) => device =>
    {
        float push = Value(positive, device) - Value(negative, device);

        // A pedal rests at one end of its axis, so its whole travel spans the range. Anything else rests at zero.
        bool isPedal = negative is not null && device?.IsPedal(negative.RawAxis) == true;
        return new Vector2(isPedal ? Maths.Lerp(min, 1, (push + 1) / 2) : Math.Max(push, min), 0);
    };

    private static Func<Controller?, Vector2> Vector(Control? left, Control? right, Control? down, Control? up) =>
        device => new Vector2(Value(right, device) - Value(left, device), Value(up, device) - Value(down, device));

    private static float Value(Control? control, Controller? device) => control?.Read(device).X ?? 0;
}
