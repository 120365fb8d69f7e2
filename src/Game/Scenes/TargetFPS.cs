/*
 * Applies the constructor's value, 120 unless given, once on the first run.
 */
namespace ZDRGame.Game.Scenes;

/// <summary>Caps the frame rate.</summary>
public sealed class TargetFPS(int targetFps = 120) : Component
{
    private readonly int _targetFPS = targetFps;

    protected override void OnFirstRun() => Application.TargetFrameRate = _targetFPS;
}
