namespace ZDRGame.Game.Rewards.Spin;

/// <summary>Runs routines for something that is not a component.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerator<Wait> routine);
}
