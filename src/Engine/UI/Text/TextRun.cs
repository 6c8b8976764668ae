namespace Candlewick.Engine.UI;

/// <summary>
/// One piece of parsed rich text. A text run points into the source string (<see cref="Start"/>,
/// <see cref="Length"/>) so that parsing copies no characters.
/// </summary>
public readonly record struct TextRun(TextRunKind Kind, int Start, int Length, TextStyle Style, string? SpriteName = null)
{
    public ReadOnlySpan<char> TextOf(string source) => source.AsSpan(Start, Length);
}
