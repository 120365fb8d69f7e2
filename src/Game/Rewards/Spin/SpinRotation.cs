/*
 * Draws the prize first and then turns the wheel to show it. WheelRotate keeps the drawn index
 * until the tween ends, when FinishSpin puts the wheel back to zero and hands over the piece, so
 * one spin must end before the next begins. A piece's Index must equal its position in the list,
 * because it serves both for the angle and for the lookup.
 */
namespace ZDRGame.Game.Rewards.Spin;

/// <summary>Draws a piece and turns the wheel to it. Piece i is under the pointer when the wheel is turned by i segments.</summary>
public sealed class SpinRotation
{
    /// <summary>Seconds of the whole spin.</summary>
    private const float _oneFullSpinDuration = 7;
    private const int _fullSpinsBeforeReachingTarget = 4;

    private readonly Transform _wheelCircle;
    private readonly float _anglePerPiece;
    private readonly WheelPiece _currentPiece;
    private readonly IReadOnlyList<WheelPiece> _wheelPieces;
    private readonly WheelPiece[] _orderedWheelPieces;
    private int _currentWheelPieceIndex;

    public SpinRotation(Transform wheelCircle, IReadOnlyList<WheelPiece> wheelPieces)
    {
        (_wheelCircle, _wheelPieces) = (wheelCircle, wheelPieces);
        _anglePerPiece = 360f / wheelPieces.Count;
        _currentPiece = wheelPieces[0];
        _orderedWheelPieces = [.. wheelPieces.OrderBy(piece => piece.Weight)];
        foreach (var piece in _orderedWheelPieces)
            Log.Info(FormattableString.Invariant($"{piece.Weight}"));
    }

    public void WheelRotate(Action<WheelPiece> onFinished)
    {
        _currentWheelPieceIndex = GetRandomPieceIndex();
        _wheelCircle.TweenLocalEulerAngles(FindTargetRotation(_currentWheelPieceIndex), _oneFullSpinDuration)
            .OnComplete(() => FinishSpin(onFinished));
    }

    private void FinishSpin(Action<WheelPiece> onFinished)
    {
        // The next target is added to the wheel's current angles, so the wheel has to start from
        // zero again to land on the right piece.
        _wheelCircle.LocalRotation = Quaternion.Identity;
        onFinished(_wheelPieces[_currentWheelPieceIndex]);
    }

    private int GetRandomPieceIndex()
    {
        float draw = Chance.Value;
        Log.Info(FormattableString.Invariant($"Random Piece index is {draw}"));
        // Weights act as rising upper bounds, not as shares: with 0.2, 0.5 and 1, a draw of 0.3
        // picks the piece of 0.5. A draw above every weight falls back to index 0.
        if (Array.Find(_orderedWheelPieces, piece => piece.Weight >= draw) is not { } chosen)
            return 0;

        Log.Info($"ChosenIndex {chosen.Index}");
        return chosen.Index;
    }

    private Vector3 FindTargetRotation(int index)
    {
        float angle = _anglePerPiece * Math.Abs(index - _currentPiece.Index);
        Log.Info(FormattableString.Invariant($"{index} - {_currentPiece.Index} * {_anglePerPiece} = {angle}"));
        Log.Info(FormattableString.Invariant($"Target rotation = {angle}"));
        // Whole turns do not change where the wheel stops: with 8 pieces and a first Index of 0,
        // index 3 gives 135 - 1440 = -1305 degrees, which looks the same as 135.
        return _wheelCircle.LocalEulerAngles + new Vector3(0, 0, angle - 360 * _fullSpinsBeforeReachingTarget);
    }
}
