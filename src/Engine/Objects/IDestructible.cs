namespace ZDRGame.Engine.Objects;

/// <summary>Something that can be destroyed while references to it remain. Test with <see cref="Liveness.IsAlive"/>.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
