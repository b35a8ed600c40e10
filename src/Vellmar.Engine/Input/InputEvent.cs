using System.Numerics;

namespace Vellmar.Engine;

public enum Key
{
    None, A, C, D, E, Q, S, V, W, X,
    Left, Right, Up, Down, Home, End, PageUp, PageDown, Enter, Tab, Backspace, Delete,
}

/// <summary>Command is the platform's shortcut key: Ctrl, or the command key on a Mac.</summary>
[Flags]
public enum Modifiers { None = 0, Shift = 1, Command = 2 }

/// <summary>Something the user did, as the window or a test driver reports it.</summary>
public abstract record InputEvent
{
    public sealed record FingerDown(int Id, Vector2 Position) : InputEvent;
    public sealed record FingerMove(int Id, Vector2 Position) : InputEvent;
    public sealed record FingerUp(int Id, Vector2 Position) : InputEvent;

    /// <summary>The mouse pointer moved, or left the window.</summary>
    public sealed record Hover(Vector2? Position) : InputEvent;

    /// <summary>Notches of the wheel; y is positive away from the user.</summary>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    /// <summary>The mouse moved with its right button held.</summary>
    public sealed record RightDrag(Vector2 Position, Vector2 Delta) : InputEvent;

    public sealed record KeyDown(Key Key, Modifiers Modifiers = Modifiers.None) : InputEvent;
    public sealed record KeyUp(Key Key) : InputEvent;
    public sealed record Text(string Value) : InputEvent;

    /// <summary>The unfinished text of an input method.</summary>
    public sealed record Composition(string Value) : InputEvent;

    /// <summary>Esc or the mouse's back button.</summary>
    public sealed record Back : InputEvent;
}
