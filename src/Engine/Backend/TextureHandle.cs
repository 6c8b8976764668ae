namespace Candlewick.Engine.Backend;

/// <summary>A texture the renderer owns, with its size in pixels. Id 0 is never a live texture.</summary>
public readonly record struct TextureHandle(int Id, int Width, int Height)
{
    public bool IsValid => Id != 0;
}
