namespace Candlewick.Engine.Backend;

/// <summary>A font atlas the renderer owns, rasterised at <see cref="BaseSize"/> pixels.</summary>
public readonly record struct FontHandle(int Id, int BaseSize)
{
    public bool IsValid => Id != 0;
}
