/*
 * Selects which virtual method Component.Invoke runs; Pause and Resume both lead to
 * OnApplicationPause, with true and false.
 */
namespace ZDRGame.Engine.Objects;

internal enum Callback
{
    Create,
    Enable,
    FirstRun,
    PhysicsStep,
    Update,
    AfterFrame,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
}
