/*
 * Follows each finger from touch to release under a number of its own, and passes the
 * accelerometer's readings on as a tilt. The fingers dictionary links SDL's pair of ids to that
 * number: a touch adds an entry, movement looks it up and a release or cancellation removes it.
 * The sensor is opened on construction and closed by Dispose.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace ZDRGame.Engine.Desktop.Devices;

/// <summary>Reports the fingers on a touch screen, and the accelerometer where there is one, to the <see cref="InputQueue"/>.</summary>
internal sealed unsafe class TouchAndTilt : IWindowDevice
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    private readonly SDL_Sensor* accelerometer = OpenAccelerometer();
    private int nextFinger;

    public void Handle(in SDL_Event sdlEvent)
    {
        // An SDL event is a union, so these fields mean something only in the finger cases below.
        var touch = sdlEvent.tfinger;
        var key = (touch.touchID, touch.fingerID);
        switch (sdlEvent.Type)
        {
            // A pen already counts as the mouse.
            case SDL_EVENT_FINGER_DOWN when touch.touchID != SDL_MOUSE_TOUCHID && touch.touchID != SDL_PEN_TOUCHID:
                // Numbers count up from 0 and are not handed out again when a finger lifts, so a
                // new touch is not taken for an old one.
                InputQueue.TouchDown(fingers[key] = nextFinger++, ToPixels(touch));
                break;
            case SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(key, out int finger):
                InputQueue.TouchMove(finger, ToPixels(touch));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when fingers.Remove(key, out int finger):
                InputQueue.TouchUp(finger, ToPixels(touch));
                break;

            // The sensor feels the push that holds the device up, which is the opposite of gravity.
            case SDL_EVENT_SENSOR_UPDATE:
                // Lying flat, a device reads about (0, 0, 9.8), which becomes (0, 0, -1): the
                // direction of gravity, in units of its strength.
                var push = sdlEvent.sensor.data;
                InputQueue.Tilt(new Vector3(push[0], push[1], push[2]) / -SDL_STANDARD_GRAVITY);
                break;
        }
    }

    public void Update() { }

    public void Dispose()
    {
        if (accelerometer is not null)
            SDL_CloseSensor(accelerometer);

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
    }

    /// <summary>
    /// SDL gives fractions of the window from the top left. On a screen of 800 by 600, (0.25, 0.25)
    /// becomes (200, 450).
    /// </summary>
    private static Vector2 ToPixels(SDL_TouchFingerEvent touch) => new Vector2(touch.x, 1 - touch.y) * Screen.Size;

    private static SDL_Sensor* OpenAccelerometer()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR))
            return null;

        using var sensors = SDL_GetSensors();
        // If the list is null the comparison is false, so the loop is skipped.
        for (int i = 0; i < sensors?.Count; i++)
        {
            if (SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL)
                return SDL_OpenSensor(sensors[i]);
        }

        return null;
    }
}
