namespace ZDRGame.Game.Levels.Checkpoints;

/// <summary>How a gate leaves when it is passed: it bulges, closes up and is gone.</summary>
internal static class GatePop
{
    private const float WidenSeconds = 0.1f;
    private const float CloseSeconds = 0.2f;

    public static void Play(Transform gate, float resizeExtent) => new Sequence(gate)
        .Append(gate.TweenScaleX(gate.LocalScale.X + resizeExtent, WidenSeconds))
        .Append(gate.TweenScaleX(0, CloseSeconds))
        .AppendCallback(() => gate.Owner.SetActive(false));
}
