using ZDRGame.Content.Sounds;
using ZDRGame.Game.Widgets;

namespace ZDRGame.Content.Screens.Theme;

/// <summary>Plays the sounds of screens on one source that outlives scenes, so that a button may close its own window.</summary>
public static class InterfaceSounds
{
    private static SceneObject? speaker;

    static InterfaceSounds() => StaticState.OnReset(() => speaker = null);

    private static SceneObject Speaker => speaker.IsAlive() ? speaker : speaker = CreateSpeaker();

    public static void Click() => Speaker.Require<btnFX>().ClickSound();

    public static void Play(AudioClip clip) => Speaker.Require<AudioSource>().PlayOneShot(clip);

    private static SceneObject CreateSpeaker()
    {
        var source = new AudioSource { Group = Sfx.Interface };
        var created = Scene.Add(new SceneObject("Interface sounds", source, new btnFX(source, Sfx.Click)));
        created.KeepAlive();
        return created;
    }
}
