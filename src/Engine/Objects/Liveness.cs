using System.Diagnostics.CodeAnalysis;

namespace ZDRGame.Engine.Objects;

public static class Liveness
{
    /// <summary>The one test for presence: a destroyed object counts as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
