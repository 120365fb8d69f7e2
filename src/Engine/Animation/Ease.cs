namespace ZDRGame.Engine.Animation;

/// <summary>How a tween spends its time: "in" starts gently, "out" ends gently, "back" overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InExpo,
    InBack,
    OutBack,
    OutBounce,
}
