namespace Kelda.Engine.Inputs;

/// <summary>The keys that reach the game.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End,
}
