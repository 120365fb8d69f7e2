using ZDRGame.Content.Cars;
using ZDRGame.Content.Cars.Kit;
using ZDRGame.Content.Lighting;
using ZDRGame.Content.Screens.Driving;
using ZDRGame.Content.Screens.Hud;
using ZDRGame.Content.Screens.Theme;
using ZDRGame.Game.Levels;
using ZDRGame.Game.Levels.SetUp;
using ZDRGame.Game.Scenes;
using ZDRGame.Game.Widgets;
using ZDRGame.Vehicles.Cameras;
using ZDRGame.Vehicles.Wheels;
using static ZDRGame.Content.Screens.Theme.Blocks;

namespace ZDRGame.Content.Scenes;

/// <summary>What every mode with a car to drive has: the sky, the camera, the instruments, the pause screens and the spawner.</summary>
internal sealed class DrivingScene
{
    /// <summary>Metres above its start from which a car is let down, so that it never begins inside the ground.</summary>
    private const float DropHeight = 0.15f;

    private const Key FlipKey = Key.R;

    /// <summary>Adds it all to the group but the <see cref="Spawner"/>, which must come after a level set-up.</summary>
    /// <param name="start">Where the car stands unless a level says otherwise.</param>
    public DrivingScene(SceneObject group, PauseScreens pause, SpawnPose start)
    {
        var spawnPoint = SpawnPoint(start);
        Spawner = new InstantiateCar { _spawnTransform = spawnPoint.Transform, _carsForSpawn = GameCars.Usage };
        Overlay = Layer("Overlay", SortOrders.Hud + 1, pause.Buttons.With(FlipButton()));
        Controls = new SceneObject("Controls", new StrandedHint(FlipKey), DrivingHud.Create(), Overlay);
        group.With(Events, Skies.Chosen(), spawnPoint, DrivingCameras.Create(), Controls, pause.Windows);

        // The first skid would otherwise make it, in the middle of the drive.
        group.Add(new SceneObject("Tyre marks", new SkidmarksManager()));
        Camera = group.GetInChildren<ZDR_Camera>()!;
    }

    public GameplayEvents Events { get; } = new() { _emitSound = Play };

    public InstantiateCar Spawner { get; }

    public ZDR_Camera Camera { get; }

    /// <summary>All that is on the screen while driving. A finish hides it.</summary>
    public SceneObject Controls { get; }

    /// <summary>A canvas among the <see cref="Controls"/> for what a mode adds to the HUD.</summary>
    public SceneObject Overlay { get; }

    public static SceneObject SpawnPoint(SpawnPose pose) =>
        new SceneObject("Spawn point").At(pose.Position + Vector3.UnitY * DropHeight).Turned(pose.Rotation);

    private static SceneObject FlipButton()
    {
        // Each flip lifts the car, which could be kept flying if it were not given the time to come down.
        const float RestSeconds = 1.5f;
        var (flip, button) = (new CarFlip { _shiftOffset = Vector3.UnitY * 0.8f }, new ExtendedButton());
        return ButtonFace("Flip", ButtonStyle.Glass, button).With(flip, Icon(HudIcons.Flip, 38)).Sized(ButtonHeight)
            .OnClick(flip.Flip, () => button.DisableForSeconds(RestSeconds)).WithShortcut(FlipKey);
    }

    private static void Play(AudioData sound)
    {
        if (sound.Clip is { } clip)
            SoundFactory.Instance?.PlayAudio(clip, isFinish: false);
    }
}
