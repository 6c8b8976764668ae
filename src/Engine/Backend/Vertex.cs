using System.Numerics;

namespace Candlewick.Engine.Backend;

/// <summary>A screen-space vertex: position in the game's pixels, texture coordinate and colour.</summary>
public struct Vertex
{
    public Vector2 Position;
    public Vector2 Uv;
    public Color Color;

    public Vertex(Vector2 position, Vector2 uv, Color color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}
