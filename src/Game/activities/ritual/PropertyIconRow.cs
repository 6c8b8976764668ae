/*
 * Turns each sprite tag in the assigned text into a child sprite, in tag order, and ignores other
 * text. Assigning Text is what triggers a rebuild, so IconSize and SortingOrder need setting
 * before it. Child sprites are reused from one text to the next, so the list only grows.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities.Ritual;

/// <summary>
/// A row of property pictures on the table under a shelf or board ingredient, written like the interface's
/// rich text ("&lt;sprite name=PropertyIcon_3&gt;…") and drawn as small sprites side by side.
/// </summary>
public sealed partial class PropertyIconRow : Component
{
    public float IconSize = 0.22f;
    /// <summary>
    /// Read only when an icon is created; existing icons keep their order.
    /// </summary>
    public int SortingOrder = 30;

    private string _text = "";
    private readonly List<SpriteRenderer> _icons = [];

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            Rebuild();
        }
    }

    private void Rebuild()
    {
        var names = SpriteTag().Matches(_text).Select(m => m.Groups[1].Value).ToList();
        while (_icons.Count < names.Count)
        {
            var icon = new GameObject("Icon", GameObject).AddComponent<SpriteRenderer>();
            icon.SortingOrder = SortingOrder;
            _icons.Add(icon);
        }
        // Centres the row on this object: three icons of 0.22 sit at -0.22, 0 and 0.22.
        var start = -(names.Count - 1) * IconSize / 2f;
        for (var i = 0; i < _icons.Count; i++)
        {
            var shown = i < names.Count;
            // Icons left over from a longer text are hidden, not destroyed.
            _icons[i].GameObject.SetActive(shown);
            if (!shown) continue;
            _icons[i].Size = new Vector2(IconSize, IconSize);
            _icons[i].Transform.LocalPosition = new Vector3(start + i * IconSize, 0f, 0f);
            if (GameManager.CanvasGame is GameCanvas game) _icons[i].Picture = game.GetSprite(names[i]);
        }
    }

    [GeneratedRegex("<sprite name=([A-Za-z0-9_]+)>")]
    private static partial Regex SpriteTag();
}
