namespace ZDRGame.Game.Levels.Pausing;

/// <summary>Stands the game still while the leave or the restart pop-up is open. It listens until it is disposed of.</summary>
public sealed class Pause : IDisposable
{
    public Pause()
    {
        GameUIEvents.OnLeaveButtonClicked += SetPause;
        GameUIEvents.OnRestartButtonClicked += SetPause;
        GameUIEvents.OnCancelLeaveButtonClicked += Resume;
        GameUIEvents.OnCancelRestartButtonClicked += Resume;
    }

    public void SetPause() => ActivatePause(true);

    public void Resume() => ActivatePause(false);

    public void ActivatePause(bool isActive) => Time.Scale = isActive ? 0 : 1;

    public void Dispose()
    {
        GameUIEvents.OnLeaveButtonClicked -= SetPause;
        GameUIEvents.OnRestartButtonClicked -= SetPause;
        GameUIEvents.OnCancelLeaveButtonClicked -= Resume;
        GameUIEvents.OnCancelRestartButtonClicked -= Resume;
    }
}
