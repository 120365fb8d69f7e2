namespace ZDRGame.Game.Garage.Windows;

/// <summary>Remembers the player's avatar until the game is closed.</summary>
public sealed class AvatarPersistentData : KeptAlive<AvatarPersistentData>
{
    private Sprite? _avatarSprite;

    public Sprite? GetAvatarSprite() => _avatarSprite;

    public void SetAvatarSprite(Sprite? sprite) => _avatarSprite = sprite;

    public bool IsAvatarShown() => _avatarSprite is not null;
}
