using System.Numerics;

namespace Vellmar.Engine;

/// <summary>One touch, from down to up. The left mouse button is a finger too.</summary>
public sealed class Finger(int id, Vector2 start)
{
    /// <summary>How far a finger may stray, in points, and still make a tap.</summary>
    const float TapSlack = 8;

    public int Id { get; } = id;
    public Vector2 StartPosition { get; } = start;
    public Vector2 Position { get; private set; } = start;

    /// <summary>The way it moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>It has left the spot where it came down, so it is a drag and no longer a tap.</summary>
    public bool HasMoved { get; private set; }

    /// <summary>It came down on the interface, and the 3D view ignores it for its whole life.</summary>
    public bool StartedOverUI { get; internal set; }

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
        HasMoved |= Vector2.Distance(position, StartPosition) > TapSlack * Screen.Density;
    }
}
