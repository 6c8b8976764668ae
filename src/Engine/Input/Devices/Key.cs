namespace Candlewick.Engine.Input;

/// <summary>
/// A keyboard key. Each name, compared without regard to case, is the key's control name in a binding
/// path: <c>Key.LeftArrow</c> is "&lt;Keyboard&gt;/leftArrow", <c>Key.Enter</c> is "&lt;Keyboard&gt;/enter".
/// The digit keys also answer to "0" to "9".
/// </summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Enter, Escape, Space, Tab, Backspace,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Insert, Delete, Home, End, PageUp, PageDown,
    Minus, Equals, Comma, Period, Slash, Backslash, Semicolon, Quote, Backquote, LeftBracket, RightBracket,
    CapsLock,
    Numpad0, Numpad1, Numpad2, Numpad3, Numpad4, Numpad5, Numpad6, Numpad7, Numpad8, Numpad9,
    NumpadEnter, NumpadPlus, NumpadMinus, NumpadMultiply, NumpadDivide, NumpadPeriod,
}
