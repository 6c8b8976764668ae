namespace Candlewick.Engine.UI;

/// <summary>
/// Lays parsed runs out in a rectangle: words wrap at spaces when a line runs past the width (a word
/// longer than the line stays whole on a line of its own), line breaks start new lines, an inline
/// picture is a square as tall as its font size, and the block is aligned by the anchor's column and
/// row. Lines sit <see cref="Rendering.TextLayout.LINE_SPACING"/> times their largest size apart. The
/// piece list is reused, so laying out again allocates nothing once it has grown.
/// </summary>
public sealed class RichTextLayout
{
    private readonly List<LaidPiece> _pieces = [];
    private readonly List<(int FirstPiece, float Width, float Size)> _lines = [];
    private float _x;
    private float _lineSize;
    private int _lineStart;
    private float _baseSize;

    public IReadOnlyList<LaidPiece> Pieces => _pieces;
    public int LineCount => _lines.Count;
    public float Height { get; private set; }
    public float Width { get; private set; }

    public void Layout(string source, IReadOnlyList<TextRun> runs, float baseSize, float width, float height, bool wrap,
        Rendering.TextAnchor anchor, ITextMeasure measure)
    {
        _pieces.Clear();
        _lines.Clear();
        _x = 0f;
        _lineSize = 0f;
        _lineStart = 0;
        _baseSize = baseSize;
        var maxWidth = wrap && width > 0f ? width : float.PositiveInfinity;
        foreach (var run in runs)
        {
            var size = run.Style.Size ?? baseSize;
            switch (run.Kind)
            {
                case TextRunKind.LineBreak:
                    _lineSize = Math.Max(_lineSize, size);
                    EndLine();
                    break;
                case TextRunKind.Sprite:
                    if (_x > 0f && _x + size > maxWidth) EndLine();
                    _pieces.Add(new LaidPiece(TextRunKind.Sprite, run.Start, run.Length, run.SpriteName, run.Style, _x, 0f, size, size));
                    _x += size;
                    _lineSize = Math.Max(_lineSize, size);
                    break;
                default:
                    LayWords(source, run, size, maxWidth, measure);
                    break;
            }
        }
        EndLine();
        Align(width, height, anchor);
    }

    private void EndLine()
    {
        _lines.Add((_lineStart, _x, _lineSize > 0f ? _lineSize : _baseSize));
        _lineStart = _pieces.Count;
        _x = 0f;
        _lineSize = 0f;
    }

    private void LayWords(string source, TextRun run, float size, float maxWidth, ITextMeasure measure)
    {
        var end = run.Start + run.Length;
        var i = run.Start;
        while (i < end)
        {
            // A word with the spaces after it; the spaces may hang past the edge.
            var wordStart = i;
            var wordWidth = 0f;
            while (i < end && source[i] != ' ') wordWidth += Advance(source, ref i, run.Style.Bold, size, measure);
            var spaceWidth = 0f;
            while (i < end && source[i] == ' ') spaceWidth += Advance(source, ref i, run.Style.Bold, size, measure);
            if (_x > 0f && wordWidth > 0f && _x + wordWidth > maxWidth) EndLine();
            _pieces.Add(new LaidPiece(TextRunKind.Text, wordStart, i - wordStart, null, run.Style, _x, 0f, wordWidth + spaceWidth, size, spaceWidth));
            _x += wordWidth + spaceWidth;
            _lineSize = Math.Max(_lineSize, size);
        }
    }

    private static float Advance(string source, ref int i, bool bold, float size, ITextMeasure measure)
    {
        int codepoint = source[i];
        if (char.IsHighSurrogate(source[i]) && i + 1 < source.Length && char.IsLowSurrogate(source[i + 1]))
        {
            codepoint = char.ConvertToUtf32(source[i], source[i + 1]);
            i++;
        }
        i++;
        return measure.Advance(codepoint, bold, size);
    }

    private void Align(float width, float height, Rendering.TextAnchor anchor)
    {
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var total = 0f;
        for (var l = 0; l < _lines.Count; l++) total += _lines[l].Size * Rendering.TextLayout.LINE_SPACING;
        // The last line needs only its own size, not the gap after it.
        if (_lines.Count > 0) total -= _lines[^1].Size * (Rendering.TextLayout.LINE_SPACING - 1f);
        Height = total;
        Width = 0f;
        var top = (height - total) * row / 2f;
        for (var l = 0; l < _lines.Count; l++)
        {
            var (first, lineWidth, lineSize) = _lines[l];
            var last = l + 1 < _lines.Count ? _lines[l + 1].FirstPiece : _pieces.Count;
            var trimmed = TrimmedWidth(first, last, lineWidth);
            Width = Math.Max(Width, trimmed);
            var shift = (width - trimmed) * column / 2f;
            for (var p = first; p < last; p++)
            {
                var piece = _pieces[p];
                // Smaller pieces sit on the line's bottom.
                _pieces[p] = piece with { X = piece.X + shift, Top = top + (lineSize - piece.Size) };
            }
            top += lineSize * Rendering.TextLayout.LINE_SPACING;
        }
    }

    /// <summary>A line's width without the spaces that end it, so centred and right-aligned lines sit true.</summary>
    private float TrimmedWidth(int first, int last, float width)
    {
        if (last <= first) return 0f;
        var piece = _pieces[last - 1];
        return piece.X + piece.Width - piece.TrailingSpace;
    }
}
