/*
 * Gives the actions of the "Camera" map typed properties and pairs each with a listener's method,
 * through which the base class attaches and detaches the listener.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

public sealed partial class InputActions
{
    /// <summary>Hears every phase of every action of the "Camera" map.</summary>
    public interface ICameraActions
    {
        void OnOrbit(InputAction action);
        void OnChangeCamera(InputAction action);
        void OnLookBack(InputAction action);
        void OnZoom(InputAction action);
    }

    /// <summary>The actions of the "Camera" map.</summary>
    public sealed class CameraActions(InputActionMap map) : TypedActionMap<ICameraActions>(map)
    {
        public InputAction Orbit { get; } = map["Orbit"];
        /// <summary>
        /// The key is the action's name as the asset spells it, here with a space that the property
        /// lacks.
        /// </summary>
        public InputAction ChangeCamera { get; } = map["Change Camera"];
        public InputAction LookBack { get; } = map["Look Back"];
        public InputAction Zoom { get; } = map["Zoom"];

        /// <summary>
        /// An action missing from these pairs could still be read through its property, but no
        /// listener would hear it.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] HandlersOf(ICameraActions listener) =>
        [
            (Orbit, listener.OnOrbit),
            (ChangeCamera, listener.OnChangeCamera),
            (LookBack, listener.OnLookBack),
            (Zoom, listener.OnZoom),
        ];
    }
}
