/*
 * Turns a binding's path into words for a hint. Of cuts the path into a device layout and a
 * control, then words the control by its layout: keys and gamepad buttons through the two tables,
 * joysticks and wheels through OnJoystick. A path or control that fits none of these gives null.
 */
using ZDRGame.Engine.Input.Actions;

namespace ZDRGame.Vehicles.Controls;

/// <summary>A binding's control in the words of the controls table, to be put in a sentence: "the I key", "the gamepad's top button".</summary>
public static class ControlNames
{
    /// <summary>
    /// A control missing here gets no name at all, unlike a key.
    /// </summary>
    private static readonly Dictionary<string, string> gamepad = new()
    {
        ["buttonSouth"] = "bottom button",
        ["buttonEast"] = "right button",
        ["buttonWest"] = "left button",
        ["buttonNorth"] = "top button",
        ["leftShoulder"] = "left shoulder button",
        ["rightShoulder"] = "right shoulder button",
        ["leftStickPress"] = "left stick click",
        ["rightStickPress"] = "right stick click",
        ["dpad/up"] = "d-pad up",
        ["dpad/down"] = "d-pad down",
        ["dpad/left"] = "d-pad left",
        ["dpad/right"] = "d-pad right",
    };

    /// <summary>
    /// Only keys whose path name would read badly; the others get their first letter raised, so
    /// "space" becomes "the Space key".
    /// </summary>
    private static readonly Dictionary<string, string> keys = new()
    {
        ["upArrow"] = "Up",
        ["downArrow"] = "Down",
        ["leftArrow"] = "Left",
        ["rightArrow"] = "Right",
    };

    /// <summary>Null for a control that has no name that a player would know.</summary>
    public static string? Of(InputBinding binding)
    {
        string path = binding.Path;
        // In "<Keyboard>/i" the bracket closes at 9, so the layout is "Keyboard" and the control
        // starts at 11, past the slash.
        if (!path.StartsWith('<') || path.IndexOf('>') is not (> 0 and var end) || end + 2 > path.Length)
            return null;

        string layout = path[1..end];
        string control = path[(end + 2)..];
        return layout switch
        {
            "Keyboard" => $"the {keys.GetValueOrDefault(control, char.ToUpperInvariant(control[0]) + control[1..])} key",
            "Gamepad" => gamepad.TryGetValue(control, out string? name) ? $"the gamepad's {name}" : null,
            "Joystick" => OnJoystick(control, "joystick"),
            _ when layout.StartsWith("HID::", StringComparison.Ordinal) => OnJoystick(control, "wheel"),
            _ => null,
        };
    }

    /// <summary>
    /// "button3" becomes "button 3 on the joystick" and "hat/up" becomes "the joystick's hat up".
    /// </summary>
    private static string? OnJoystick(string control, string device) => control.Split('/') switch
    {
        [var button] when button.StartsWith("button", StringComparison.Ordinal) => $"button {button["button".Length..]} on the {device}",
        ["hat", var side] => $"the {device}'s hat {side}",
        _ => null,
    };
}
