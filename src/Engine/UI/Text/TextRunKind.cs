namespace Candlewick.Engine.UI;

public enum TextRunKind
{
    /// <summary>Characters of the source text.</summary>
    Text,

    /// <summary>An inline picture, named by <see cref="TextRun.SpriteName"/>.</summary>
    Sprite,

    /// <summary>A line break (LF, or CR LF taken as one).</summary>
    LineBreak,
}
