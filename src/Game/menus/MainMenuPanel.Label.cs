using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// Lets a localized label write to the interface's text on the same object. With a format argument the
/// localized text is a format ("Version {0}") filled with it.
/// </summary>
public sealed class TextLabel : Component, IPlainText
{
    public string? FormatArgument;

    private Text? _text;

    private Text Target => _text ??= GetComponent<Text>() ?? GameObject.AddComponent<Text>();

    public string Text
    {
        get => Target.Value;
        set => Target.Value = FormatArgument == null ? value : string.Format(value, FormatArgument);
    }

    public object? Font
    {
        get => Target.Font;
        set
        {
            if (value is FontFace face) Target.Font = face;
        }
    }

    public float FontSize
    {
        get => Target.FontSize;
        set => Target.FontSize = value;
    }
}
