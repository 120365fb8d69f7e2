/*
 * Turns the notice on when the player's collider enters, and leaves it on.
 */
using ZDRGame.Game.Levels;

namespace ZDRGame.Game.City.Switching;

/// <summary>Shows a notice when the player drives into its zone.</summary>
public sealed class CarSwitchNoticeTrigger : Component
{
    public const string Tag = Tags.Player;

    public required SceneObject carSwitchNotice;

    protected override void OnTriggerEnter(Collider other)
    {
        // Both the collider's own object and the root of its hierarchy must carry the tag.
        if (other.Owner.Tag != Tag || other.Transform.Root.Owner.Tag != Tag)
            return;

        Log.Info($" {other.Owner.Name} + {other.Owner.Tag} triggered");
        carSwitchNotice.SetActive(true);
    }
}
