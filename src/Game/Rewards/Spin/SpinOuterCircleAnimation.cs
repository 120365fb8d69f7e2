/*
 * Runs one endless routine that swaps the pictures of a single image. Idle and Spin both restart
 * it from the first picture with their own list and gap, and the first run starts with Idle. A
 * list needs at least one picture, as the routine reads the first one at once.
 */
namespace ZDRGame.Game.Rewards.Spin;

/// <summary>The lamps on the wheel's rim: one cycle of pictures at rest, another while it turns.</summary>
public sealed class SpinOuterCircleAnimation : Component
{
    public required IReadOnlyList<Sprite> _idleSprites;
    public required IReadOnlyList<Sprite> _spinSprites;
    public required Image _outerCircleImage;

    /// <summary>Seconds.</summary>
    public float _gapBetweenIdleSpriteChange;

    /// <summary>Seconds.</summary>
    public float _gapBetweenSpinSpriteChange;

    private Routine? _currentCoroutine;

    public void Idle() => Cycle(_idleSprites, _gapBetweenIdleSpriteChange);

    public void Spin() => Cycle(_spinSprites, _gapBetweenSpinSpriteChange);

    protected override void OnFirstRun() => Idle();

    private void Cycle(IReadOnlyList<Sprite> sprites, float gap)
    {
        // The loop never ends by itself, so without this the old and the new cycle would both
        // write to the image.
        _currentCoroutine?.Stop();
        _currentCoroutine = StartRoutine(SwitchSprites(sprites, gap));
    }

    private IEnumerator<Wait> SwitchSprites(IReadOnlyList<Sprite> sprites, float gap)
    {
        for (int i = 0; ; i = (i + 1) % sprites.Count)
        {
            _outerCircleImage.Sprite = sprites[i];
            _outerCircleImage.UseSpriteSize();
            yield return Wait.Seconds(gap);
        }
    }
}
