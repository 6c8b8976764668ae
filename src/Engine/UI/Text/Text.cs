using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.UI;

/// <summary>
/// A label in a control's rectangle, with rich text by default (see <see cref="RichTextParser"/>):
/// bold runs use <see cref="BoldFont"/>, coloured runs their colour (with the label's alpha), marks a
/// rectangle behind the text and inline pictures a square as tall as their size. Lines wrap at the
/// rectangle's width and align by <see cref="Alignment"/>. The layout is kept until the text, the
/// fonts, the size, the alignment or the rectangle's size changes. A label that fits its box shrinks
/// its drawn size, never below <see cref="FIT_FLOOR"/> of <see cref="FontSize"/>, until the text fits;
/// the size it was given stays as it was, so whoever sets the size again gets the fit again.
/// </summary>
public partial class Text : Graphic, ITextMeasure
{
    /// <summary>The smallest share of its size a fitted label shrinks to: smaller would no longer read.</summary>
    public const float FIT_FLOOR = 0.6f;

    // Each try is this much smaller than the last: fine enough that a fitted label fills its box.
    private const float FIT_STEP = 0.95f;

    private readonly RichTextParser _parser = new();
    private readonly List<TextRun> _runs = [];
    private readonly RichTextLayout _layout = new();
    private string _value = "";
    private FontFace _font = Fonts.Label;
    private FontFace _boldFont = Fonts.Bold;
    private float _fontSize = 32f;
    private TextAnchor _alignment = TextAnchor.TopLeft;
    private bool _richText = true;
    private bool _wrap = true;
    private bool _fitToBox;
    private float _fittedSize;
    private bool _parsed;
    private bool _laidOut;
    private System.Numerics.Vector2 _laidSize;
    private int _laidCharacterVersion = -1;

    /// <summary>Finds an inline picture by its name; the game may install its own lookup.</summary>
    public static Func<string, Picture?> SpriteSource { get; set; } = Pictures.GetOrGenerate;

    public string Value
    {
        get => _value;
        set
        {
            value ??= "";
            if (value == _value) return;
            _value = value;
            Fonts.RequireCharacters(value);
            _parsed = _laidOut = false;
        }
    }

    public FontFace Font
    {
        get => _font;
        set => Change(ref _font, value);
    }

    public FontFace BoldFont
    {
        get => _boldFont;
        set => Change(ref _boldFont, value);
    }

    /// <summary>The size of unsized text in canvas units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value);
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public bool Wrap
    {
        get => _wrap;
        set => Change(ref _wrap, value);
    }

    /// <summary>Shrink the drawn size until the text fits the rectangle (one line when it does not wrap).</summary>
    public bool FitToBox
    {
        get => _fitToBox;
        set => Change(ref _fitToBox, value);
    }

    /// <summary>The size unsized text is drawn at: <see cref="FontSize"/>, or less where the label fits its box.</summary>
    public float DrawnFontSize
    {
        get
        {
            EnsureLayout();
            return _fittedSize;
        }
    }

    public bool RichText
    {
        get => _richText;
        set
        {
            if (value == _richText) return;
            _richText = value;
            _parsed = _laidOut = false;
        }
    }

    public IReadOnlyList<TextRun> Runs
    {
        get
        {
            EnsureParsed();
            return _runs;
        }
    }

    /// <summary>The pieces as laid out in the current rectangle (canvas units from its top-left, y down).</summary>
    public RichTextLayout Layout
    {
        get
        {
            EnsureLayout();
            return _layout;
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _laidOut = false;
    }

    private void EnsureParsed()
    {
        if (_parsed) return;
        if (_richText) _parser.Parse(_value, _runs);
        else RichTextParser.ParsePlain(_value, _runs);
        _parsed = true;
    }

    private void EnsureLayout()
    {
        EnsureParsed();
        var size = RectTransform.Rect.Size;
        // A remade atlas may measure differently.
        if (_laidOut && size == _laidSize && _laidCharacterVersion == Fonts.CharacterVersion) return;
        var drawn = _fontSize;
        _layout.Layout(_value, _runs, drawn, size.X, size.Y, _wrap, _alignment, this);
        var floor = _fontSize * FIT_FLOOR;
        while (_fitToBox && drawn > floor && (_layout.Width > size.X || _layout.Height > size.Y))
        {
            drawn = Math.Max(floor, drawn * FIT_STEP);
            _layout.Layout(_value, _runs, drawn, size.X, size.Y, _wrap, _alignment, this);
        }
        _fittedSize = drawn;
        _laidSize = size;
        _laidCharacterVersion = Fonts.CharacterVersion;
        _laidOut = true;
    }

    float ITextMeasure.Advance(int codepoint, bool bold, float size)
    {
        var handle = (bold ? _boldFont : _font).Handle;
        return Graphics.Renderer.GetGlyph(handle, codepoint).Advance * size / handle.BaseSize;
    }
}
