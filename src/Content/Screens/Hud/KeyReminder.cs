using ZDRGame.Content.Screens.Theme;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Screens.Hud;

/// <summary>The keys that a new driver needs, shown for the first seconds of a drive.</summary>
internal static class KeyReminder
{
    private const float ShownSeconds = 11;
    private const float FadeShare = 0.08f;

    /// <param name="boost">The line of the boost key, which only some cars need.</param>
    public static SceneObject Create(out SceneObject boost)
    {
        var group = new WidgetGroup { BlocksPointer = false };
        var fade = new AnimationClip("Fade", ShownSeconds, progress => group.Alpha = (1 - progress) / FadeShare);
        return Panel(group, new Animator(fade) { FirstState = fade.Name },
            Keys("Drive", "W", "A", "S", "D"),
            Keys("Handbrake", "Space"),
            boost = Keys("Boost", "F"),
            Keys("Camera", "C"),
            Keys("Pause, all keys", "Esc"))
            .Named("Keys").Padded(12).Spaced(6).Aligned(Anchor.Left);
    }

    private static SceneObject Keys(string meaning, params string[] keys) => Row([.. keys.Select(KeyCap), Gap(2), Line(meaning, 19)]).Spaced(4);
}
