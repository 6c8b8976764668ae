namespace Candlewick.Game.State;

/// <summary>A text component a localized label writes to; the interface toolkit's text components implement it.</summary>
public interface ILabelText
{
    string Text { get; set; }

    /// <summary>The font (or font asset) the text is drawn with.</summary>
    object? Font { get; set; }

    float FontSize { get; set; }
}

/// <summary>A plain text component.</summary>
public interface IPlainText : ILabelText;

/// <summary>A rich-text component (tags, whole-number font sizes).</summary>
public interface IRichText : ILabelText;
