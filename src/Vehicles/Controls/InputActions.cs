/*
 * Loads the action asset from a resource embedded in the assembly and wraps its maps in typed
 * classes. The constructor reads the asset first, because the maps are looked up in it; the
 * actions then have to be switched on with Enable. Schemes, actions and bindings are looked up in
 * the same asset.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

/// <summary>The driver's actions by name. What they are bound to on each device stands in InputActions.json.</summary>
public sealed partial class InputActions : IDisposable
{
    public InputActions()
    {
        // The resource has to be embedded under the bare name "InputActions".
        using var json = typeof(InputActions).Assembly.GetManifestResourceStream(nameof(InputActions))!;
        Asset = new InputActionAsset(json);
        // The property's name doubles as the map's name in the asset, so renaming one means
        // renaming the other.
        Vehicle = new VehicleActions(Asset[nameof(Vehicle)]);
        Camera = new CameraActions(Asset[nameof(Camera)]);
        Optional = new OptionalActions(Asset[nameof(Optional)]);
    }

    public InputActionAsset Asset { get; }

    public VehicleActions Vehicle { get; }

    public CameraActions Camera { get; }

    public OptionalActions Optional { get; }

    public ControlScheme KeyboardMouseScheme => field ??= Scheme("Keyboard Mouse");

    public ControlScheme GamepadScheme => field ??= Scheme("Gamepad");

    public ControlScheme G920Scheme => field ??= Scheme("G920");

    public ControlScheme OculusQuestScheme => field ??= Scheme("Oculus Quest");

    public IEnumerable<InputAction> Actions => Asset.Maps.SelectMany(map => map.Actions);

    public IEnumerable<InputBinding> Bindings => Asset.Maps.SelectMany(map => map.Bindings);

    /// <summary>
    /// Goes through the maps in order, so the first match wins where two maps share an action name.
    /// </summary>
    public InputAction? FindAction(string nameOrId) =>
        Actions.FirstOrDefault(action => action.Name == nameOrId || action.Id.ToString() == nameOrId);

    public InputBinding? FindBinding(Guid id) => Bindings.FirstOrDefault(binding => binding.Id == id);

    public void Enable() => Asset.Enable();

    public void Disable() => Asset.Disable();

    public void Dispose() => Disable();

    /// <summary>
    /// Throws when the asset has no scheme of that name.
    /// </summary>
    private ControlScheme Scheme(string name) => Asset.ControlSchemes.First(scheme => scheme.Name == name);
}
