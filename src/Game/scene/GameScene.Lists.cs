using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The pointer pictures in the screen's order: hand, chalk, sponge, chalk with the first and with the better artifact chalk.</summary>
    public static readonly string[] CURSOR_PICTURES = ["Cursor_Hand", "Cursor_Chalk", "Cursor_Sponge", "Cursor_Chalk_1", "Cursor_Chalk_2"];

    /// <summary>The pad cursor's pictures: hand, chalk, sponge.</summary>
    public static readonly string[] GAMEPAD_CURSOR_PICTURES = ["GamepadCursor_Hand", "GamepadCursor_Chalk", "GamepadCursor_Sponge"];

    /// <summary>Chalk colours by number; the first, plain white chalk, is every new game's.</summary>
    public static readonly Color[] BRUSH_COLORS =
    [
        new(0.96f, 0.94f, 0.88f),
        new(0.86f, 0.27f, 0.22f),
        new(0.95f, 0.68f, 0.25f),
        new(0.94f, 0.89f, 0.42f),
        new(0.45f, 0.72f, 0.38f),
        new(0.32f, 0.7f, 0.74f),
        new(0.4f, 0.52f, 0.9f),
        new(0.66f, 0.42f, 0.86f),
        new(0.9f, 0.5f, 0.7f),
    ];

    // The hint lists start empty: the panels that show pad or key hints add theirs as they are built.
    private static void FillLists(GameCanvas game)
    {
        foreach (var name in CURSOR_PICTURES) game.CursorSprites.Add(Pictures.GetOrGenerate(name));
        foreach (var name in GAMEPAD_CURSOR_PICTURES) game.GamepadCursorImages.Add(Pictures.GetOrGenerate(name));
        game.BrushColors.AddRange(BRUSH_COLORS);
    }
}
