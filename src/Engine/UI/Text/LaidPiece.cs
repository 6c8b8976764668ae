namespace Candlewick.Engine.UI;

/// <summary>
/// A placed piece of a label: characters of one run (or an inline picture) on one line. X and Top are
/// canvas units from the rectangle's top-left corner, y down; Size is the font size the piece uses;
/// TrailingSpace is the part of Width taken by spaces after a word.
/// </summary>
public readonly record struct LaidPiece(TextRunKind Kind, int Start, int Length, string? SpriteName, TextStyle Style, float X, float Top, float Width, float Size, float TrailingSpace = 0f);
