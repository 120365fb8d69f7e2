/*
 * Keeps the list of connected devices and the current state of each. InputQueue finds a controller
 * by its id and changes it while delivering reports; actions read it through their bindings.
 * TrySetHat and the button set refuse a second change within a frame, whereas an axis takes the
 * latest value.
 */
namespace ZDRGame.Engine.Input;

/// <summary>A connected gamepad, joystick or steering wheel.</summary>
public sealed class Controller
{
    private const int MaxAxes = 8;
    private const int MaxButtons = 32;

    private static readonly List<Controller> connected = [];

    private readonly float[] axes = new float[MaxAxes];

    static Controller() => StaticState.OnReset(connected.Clear);

    private Controller(int id, ControllerKind kind)
    {
        (Id, Kind) = (id, kind);
        // Needs Kind to be set already, because IsPedal reads it. Without this call a new wheel's
        // pedals would read 0, which is halfway down.
        ReturnToRest();
    }

    /// <summary>Walk it by index in code that runs every frame.</summary>
    public static IReadOnlyList<Controller> Connected => connected;

    public int Id { get; }

    public ControllerKind Kind { get; }

    public Hat Hat { get; private set; }

    internal ButtonSet Buttons { get; } = new(MaxButtons);

    /// <summary>
    /// The frame of the last accepted hat report, or -1 before the first.
    /// </summary>
    private long HatMovedIn { get; set; } = -1;

    /// <summary>
    /// The cast turns a negative index into a huge one, so one comparison guards both ends.
    /// </summary>
    public float Axis(int index) => (uint)index < MaxAxes ? axes[index] : 0;

    public bool IsHeld(int button) => Buttons.IsHeld(button);

    public bool IsPedal(int axis) => Kind == ControllerKind.Wheel && axis > 0;

    internal static Controller? Find(int id)
    {
        foreach (var controller in connected)
        {
            if (controller.Id == id)
                return controller;
        }

        return null;
    }

    internal static void Connect(int id, ControllerKind kind)
    {
        // Keeps ids unique: a device reported again gets a new object, and the old one receives no
        // more reports.
        Disconnect(id);
        connected.Add(new Controller(id, kind));
    }

    internal static void Disconnect(int id) => connected.RemoveAll(controller => controller.Id == id);

    internal void SetAxis(int index, float value)
    {
        // An infinite or NaN value is dropped, and the axis keeps its last one.
        if ((uint)index < MaxAxes && float.IsFinite(value))
            axes[index] = Maths.Clamp(value, -1, 1);
    }

    /// <inheritdoc cref="ButtonSet.TrySet"/>
    internal bool TrySetHat(Hat hat)
    {
        if (HatMovedIn == Time.FrameCount)
            return false;

        (Hat, HatMovedIn) = (hat, Time.FrameCount);
        return true;
    }

    internal void ReturnToRest()
    {
        for (int i = 0; i < MaxAxes; i++)
            axes[i] = IsPedal(i) ? 1 : 0;

        Hat = Hat.Centred;
        Buttons.ReleaseAll();
    }
}
