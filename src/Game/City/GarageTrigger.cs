using ZDRGame.Game.Levels;

namespace ZDRGame.Game.City;

/// <summary>Opens a gate for the player, by activating the object that moves it.</summary>
public sealed class GarageTrigger : Component
{
    public required SceneObject _garagebreak;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            _garagebreak.SetActive(true);
    }
}
