using System.Numerics;
using SkiaSharp;

namespace Vellmar.Engine;

/// <summary>The interface that lies over the 3D view. It sees input first and is drawn last.</summary>
public interface IOverlay
{
    /// <summary>Whether something at this point keeps touches from the 3D view.</summary>
    bool Covers(Vector2 point);

    /// <summary>Sees every event. Returning true keeps a finger, wheel turn or key from the 3D view.</summary>
    bool Handle(InputEvent input);

    /// <summary>Animates and lays out, once per frame after the late update, with or without graphics.</summary>
    void Update();

    /// <summary>Draws in screen pixels.</summary>
    void Draw(SKCanvas canvas);
}
