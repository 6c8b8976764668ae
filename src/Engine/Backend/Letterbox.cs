using System.Numerics;

namespace Candlewick.Engine.Backend;

/// <summary>
/// How the game's pixel space sits in the window: scaled as large as fits with its aspect kept,
/// centred, with bars on the sides that are left over. Pointer positions map back through it.
/// </summary>
public readonly struct Letterbox
{
    public Letterbox(int gameWidth, int gameHeight, int windowWidth, int windowHeight)
    {
        GameWidth = Math.Max(1, gameWidth);
        GameHeight = Math.Max(1, gameHeight);
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / (float)GameWidth, WindowHeight / (float)GameHeight);
        OffsetX = (WindowWidth - GameWidth * Scale) / 2f;
        OffsetY = (WindowHeight - GameHeight * Scale) / 2f;
    }

    public int GameWidth { get; }
    public int GameHeight { get; }
    public int WindowWidth { get; }
    public int WindowHeight { get; }

    /// <summary>Window pixels per game pixel.</summary>
    public float Scale { get; }

    /// <summary>Width of the bar on the left (and the right) in window pixels.</summary>
    public float OffsetX { get; }

    /// <summary>Height of the bar at the top (and the bottom) in window pixels.</summary>
    public float OffsetY { get; }

    /// <summary>The part of the window the game's image covers.</summary>
    public (float X, float Y, float Width, float Height) Viewport => (OffsetX, OffsetY, GameWidth * Scale, GameHeight * Scale);

    /// <summary>A window position in the game's pixels (outside the image on a bar, it lies past the edge).</summary>
    public Vector2 WindowToGame(Vector2 window) => new((window.X - OffsetX) / Scale, (window.Y - OffsetY) / Scale);

    public Vector2 GameToWindow(Vector2 game) => new(game.X * Scale + OffsetX, game.Y * Scale + OffsetY);
}
