namespace ZDRGame.Game.Widgets;

/// <summary>A window that is shown and hidden whole.</summary>
public abstract class PopUp : Component
{
    public virtual void EnablePopUp() => Owner.SetActive(true);

    public virtual void DisablePopUp() => Owner.SetActive(false);
}
