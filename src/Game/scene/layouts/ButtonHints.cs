using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using static Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The small hints beside a button that say which key or pad button does its work. The game screen shows
/// the key while no pad plays and the pad's own kind of hint once one does, so the player only ever sees
/// the one that answers their hands.
/// </summary>
public static class ButtonHints
{
    private const float KEY_TEXT_SIZE = 36f;

    /// <summary>A key's cap (its letter on a dark plate) and the pad's North in both kinds, over <paramref name="parent"/>.</summary>
    public static void KeyAndNorth(GameObject parent, string key, GameCanvas? canvas)
    {
        var cap = Cover("KeyHint", parent);
        Picture(cap, "UI_Panel_Dark", sliced: true);
        var size = parent.GetComponent<RectTransform>()!.SizeDelta;
        Text("Key", cap, 0f, 0f, size.X, size.Y, KEY_TEXT_SIZE).Value = key;
        canvas?.KeyHints.Add(cap);
        North(parent, canvas);
    }

    /// <summary>The pad's North button in both kinds, each shown by the game screen with its pad.</summary>
    public static void North(GameObject parent, GameCanvas? canvas)
    {
        Pad(parent, "PadHint_Xbox_Y", canvas?.GamepadButtons);
        Pad(parent, "PadHint_PS_Triangle", canvas?.GamepadPSButtons);
    }

    private static void Pad(GameObject parent, string picture, List<GameObject?>? kind)
    {
        var hint = Cover(picture, parent);
        Picture(hint, picture);
        hint.SetActive(false);
        kind?.Add(hint);
    }
}
