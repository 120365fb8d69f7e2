namespace ZDRGame.Game.Garage.Windows;

/// <summary>Remembers, until the game is closed, that the privacy notice was accepted.</summary>
public sealed class PP_PersistentData : KeptAlive<PP_PersistentData>
{
    private bool _hasShownPolicy;

    public bool IsPolicyShown() => _hasShownPolicy;

    public void SetPolicyShown(bool shown) => _hasShownPolicy = shown;
}
