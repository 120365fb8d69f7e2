using SDL;
using static SDL.SDL3;

namespace ZDRGame.Playtest;

/// <summary>
/// A gamepad that exists only in this process, plugged into SDL as a real one is, so that the window finds it and reads it through
/// its own events. A window must be open.
/// </summary>
internal sealed unsafe class VirtualPad : IDisposable
{
    private readonly SDL_JoystickID id;
    private readonly SDL_Joystick* joystick;

    public VirtualPad()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        joystick = SDL_OpenJoystick(id);
        if (joystick is null)
            throw new InvalidOperationException($"No virtual gamepad could be plugged in: {SDL_GetError()}");
    }

    /// <summary>A button by its name in SDL, without the prefix and with or without underscores ("north", "leftshoulder"), or an axis ("righttrigger", "leftx").</summary>
    /// <param name="value">For a button, anything but 0 holds it down; an axis takes -1..1, a trigger 0..1, and y counts downwards.</param>
    /// <returns>False for a name that is neither.</returns>
    public bool Set(string name, float value)
    {
        if (Named<SDL_GamepadButton>("SDL_GAMEPAD_BUTTON_", name) is { } button and < SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT)
            return SDL_SetJoystickVirtualButton(joystick, (int)button, value != 0);

        if (Named<SDL_GamepadAxis>("SDL_GAMEPAD_AXIS_", name) is { } axis and < SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT)
            return SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(Maths.Clamp(value, -1, 1) * short.MaxValue));

        return false;
    }

    public void Dispose()
    {
        SDL_CloseJoystick(joystick);
        SDL_DetachVirtualJoystick(id);
    }

    private static T? Named<T>(string prefix, string name) where T : struct, Enum =>
        Enum.GetValues<T>().Cast<T?>().FirstOrDefault(value =>
            string.Equals(value.ToString()![prefix.Length..].Replace("_", ""), name.Replace("_", ""), StringComparison.OrdinalIgnoreCase));
}
