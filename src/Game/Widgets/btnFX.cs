namespace ZDRGame.Game.Widgets;

/// <summary>The sound of a button.</summary>
public sealed class btnFX(AudioSource myFX, AudioClip clickFX) : Component
{
    public void ClickSound() => myFX.PlayOneShot(clickFX);
}
