namespace Candlewick.Game.Scenes.Art;

/// <summary>How a fill meets what is already painted.</summary>
public enum BlendMode
{
    /// <summary>Ordinary painting: the new colour covers the old by its alpha.</summary>
    Over,

    /// <summary>Light: the colour is added to what is there (glows, candle light, sparkles).</summary>
    Add,

    /// <summary>Cuts the shape out: alpha falls by the coverage.</summary>
    Erase,
}
