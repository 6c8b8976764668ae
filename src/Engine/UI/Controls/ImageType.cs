namespace Candlewick.Engine.UI;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept, edges and middle stretched (the picture's slice borders).</summary>
    Sliced,

    /// <summary>Only a part shown, by <see cref="Image.FillMethod"/> and <see cref="Image.FillAmount"/>.</summary>
    Filled,
}
