/*
 * Gives the actions of the "Vehicle" map typed properties and pairs each with a method of
 * IVehicleActions. The properties are filled from the map by name at construction, and HandlersOf
 * hands the pairs to the base class, which hooks and unhooks a listener with them. InputManager
 * goes without a listener: it reads the pedals and the steering through the properties and
 * subscribes to the command actions directly.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

public sealed partial class InputActions
{
    /// <summary>Hears every phase of every action of the "Vehicle" map.</summary>
    public interface IVehicleActions
    {
        /// <summary>
        /// Adding a method here obliges each listener to implement it, and it is called only once
        /// HandlersOf pairs it with an action.
        /// </summary>
        void OnThrottle(InputAction action);
        void OnBrake(InputAction action);
        void OnSteering(InputAction action);
        void OnHandbrake(InputAction action);
        void OnStartStopEngine(InputAction action);
        void OnLowBeamLights(InputAction action);
        void OnHighBeamLights(InputAction action);
        void OnIndicatorRight(InputAction action);
        void OnIndicatorLeft(InputAction action);
        void OnIndicatorHazard(InputAction action);
        void OnGearShiftUp(InputAction action);
        void OnGearShiftDown(InputAction action);
        void OnNOS(InputAction action);
        void OnTrailerDetach(InputAction action);
        void OnNGear(InputAction action);
        void On_1stGear(InputAction action);
        void On_2ndGear(InputAction action);
        void On_3rdGear(InputAction action);
        void On_4thGear(InputAction action);
        void On_5thGear(InputAction action);
        void On_6thGear(InputAction action);
        void OnRGear(InputAction action);
        void OnClutch(InputAction action);
    }

    /// <summary>The actions of the "Vehicle" map.</summary>
    public sealed class VehicleActions(InputActionMap map) : TypedActionMap<IVehicleActions>(map)
    {
        /// <summary>
        /// GetInputs polls this for its current value, as it does the brake, steering, handbrake,
        /// NOS and clutch, so holding the pedal halfway counts as well.
        /// </summary>
        public InputAction Throttle { get; } = map["Throttle"];
        public InputAction Brake { get; } = map["Brake"];
        public InputAction Steering { get; } = map["Steering"];
        public InputAction Handbrake { get; } = map["Handbrake"];
        /// <summary>
        /// The keys are the action names of the asset, with their own spaces and slash, so a rename
        /// there has to be repeated here.
        /// </summary>
        public InputAction StartStopEngine { get; } = map["Start/Stop Engine"];
        public InputAction LowBeamLights { get; } = map["Low Beam Lights"];
        public InputAction HighBeamLights { get; } = map["High Beam Lights"];
        public InputAction IndicatorRight { get; } = map["Indicator Right"];
        public InputAction IndicatorLeft { get; } = map["Indicator Left"];
        public InputAction IndicatorHazard { get; } = map["Indicator Hazard"];
        public InputAction GearShiftUp { get; } = map["Gear Shift Up"];
        public InputAction GearShiftDown { get; } = map["Gear Shift Down"];
        /// <summary>
        /// Read as an amount into boostInput, not announced as a command like the buttons around
        /// it.
        /// </summary>
        public InputAction NOS { get; } = map["NOS"];
        public InputAction TrailerDetach { get; } = map["Trailer Detach"];
        /// <summary>
        /// This name has a space in the map, while "RGear" and the numbered gears have none.
        /// </summary>
        public InputAction NGear { get; } = map["N Gear"];
        /// <summary>
        /// The underscore is there because a C# name cannot begin with a digit; the map's name goes
        /// without it.
        /// </summary>
        public InputAction _1stGear { get; } = map["1stGear"];
        public InputAction _2ndGear { get; } = map["2ndGear"];
        public InputAction _3rdGear { get; } = map["3rdGear"];
        public InputAction _4thGear { get; } = map["4thGear"];
        public InputAction _5thGear { get; } = map["5thGear"];
        public InputAction _6thGear { get; } = map["6thGear"];
        public InputAction RGear { get; } = map["RGear"];
        /// <summary>
        /// Read apart from the other pedals, so pressing it does not change which device counts as
        /// the one driven with.
        /// </summary>
        public InputAction Clutch { get; } = map["Clutch"];

        /// <summary>
        /// The compiler does not check that an action stands beside its own method, since the
        /// handlers all have the same type; a swapped pair would build and call the wrong method.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] HandlersOf(IVehicleActions listener) =>
        [
            (Throttle, listener.OnThrottle),
            (Brake, listener.OnBrake),
            (Steering, listener.OnSteering),
            (Handbrake, listener.OnHandbrake),
            (StartStopEngine, listener.OnStartStopEngine),
            (LowBeamLights, listener.OnLowBeamLights),
            (HighBeamLights, listener.OnHighBeamLights),
            (IndicatorRight, listener.OnIndicatorRight),
            (IndicatorLeft, listener.OnIndicatorLeft),
            (IndicatorHazard, listener.OnIndicatorHazard),
            (GearShiftUp, listener.OnGearShiftUp),
            (GearShiftDown, listener.OnGearShiftDown),
            (NOS, listener.OnNOS),
            (TrailerDetach, listener.OnTrailerDetach),
            (NGear, listener.OnNGear),
            (_1stGear, listener.On_1stGear),
            (_2ndGear, listener.On_2ndGear),
            (_3rdGear, listener.On_3rdGear),
            (_4thGear, listener.On_4thGear),
            (_5thGear, listener.On_5thGear),
            (_6thGear, listener.On_6thGear),
            (RGear, listener.OnRGear),
            (Clutch, listener.OnClutch),
        ];
    }
}
