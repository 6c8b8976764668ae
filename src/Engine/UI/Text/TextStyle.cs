namespace Candlewick.Engine.UI;

/// <summary>
/// How a run of rich text looks: bold or not, and, where a tag set them, its colour, size and the
/// highlight drawn behind it. Unset values fall back to the label's own.
/// </summary>
public readonly record struct TextStyle(bool Bold, Color? Color, float? Size, Color? Mark);
