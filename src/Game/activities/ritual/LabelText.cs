using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>Lets a localized label of the ritual screens write to the interface text on its object.</summary>
public sealed class LabelText : Component, IPlainText
{
    private Text? _text;

    private Text Target => _text ??= GetComponent<Text>() ?? GameObject.AddComponent<Text>();

    public string Text
    {
        get => Target.Value;
        set => Target.Value = value;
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
