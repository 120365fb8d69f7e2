namespace ZDRGame.Game.Scenes;

/// <summary>Hides a button that leads on to the next level while the player is only trying this one out.</summary>
public sealed class ContinueButtonDisabler : Component
{
    protected override void OnEnable()
    {
        if (LevelButtonState.Instance._buttonStates == ButtonStates.WatchToPlay)
            Owner.SetActive(false);
    }
}
