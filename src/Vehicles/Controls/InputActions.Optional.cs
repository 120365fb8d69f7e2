/*
 * Looks up the actions of the "Optional" map once, when it is constructed, and pairs each with the
 * listener method that the base class hooks to it.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

public sealed partial class InputActions
{
    /// <summary>Hears every phase of every action of the "Optional" map.</summary>
    public interface IOptionalActions
    {
        void OnSlowMotion(InputAction action);
        void OnRecord(InputAction action);
        void OnReplay(InputAction action);
    }

    /// <summary>The actions of the "Optional" map.</summary>
    public sealed class OptionalActions(InputActionMap map) : TypedActionMap<IOptionalActions>(map)
    {
        public InputAction SlowMotion { get; } = map["Slow Motion"];
        public InputAction Record { get; } = map["Record"];
        public InputAction Replay { get; } = map["Replay"];

        /// <summary>
        /// A new action needs its property, its interface method and its pair here; without the
        /// pair the method is never called.
        /// </summary>
        protected override (InputAction, Action<InputAction>)[] HandlersOf(IOptionalActions listener) =>
        [
            (SlowMotion, listener.OnSlowMotion),
            (Record, listener.OnRecord),
            (Replay, listener.OnReplay),
        ];
    }
}
