namespace Candlewick.Engine.UI;

/// <summary>How far a character moves the pen at a font size, in the plain or the bold face.</summary>
public interface ITextMeasure
{
    float Advance(int codepoint, bool bold, float size);
}
