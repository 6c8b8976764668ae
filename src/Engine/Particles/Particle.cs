using System.Numerics;

namespace Candlewick.Engine.Particles;

/// <summary>One live particle in world space, with room to remember the objects it has hit.</summary>
public struct Particle
{
    public const int MAX_REMEMBERED_HITS = 4;

    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
    internal GameObject? Hit0;
    internal GameObject? Hit1;
    internal GameObject? Hit2;
    internal GameObject? Hit3;
    internal int HitCount;

    internal readonly bool HasHit(GameObject go) => Hit0 == go || Hit1 == go || Hit2 == go || Hit3 == go;

    /// <summary>Remembers a hit object; past the room the oldest is forgotten.</summary>
    internal void RememberHit(GameObject go)
    {
        switch (HitCount++ % MAX_REMEMBERED_HITS)
        {
            case 0: Hit0 = go; break;
            case 1: Hit1 = go; break;
            case 2: Hit2 = go; break;
            default: Hit3 = go; break;
        }
    }
}
