namespace Fourlane.Engine;

/// <summary>The keys that the game can ask for. A gamepad's buttons arrive as the keys that they stand for.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
    Space, Enter, Escape, Backspace, Tab, BackQuote,
}
