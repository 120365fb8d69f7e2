namespace ZDRGame.Engine.Input;

/// <summary>Keys by their place on a US keyboard, so that W, A, S and D sit together in every layout.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    Space, Enter, Escape, Tab, Backspace,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
}
