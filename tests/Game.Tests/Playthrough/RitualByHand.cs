using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Ritual;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>How a player serves a ritual in the ritual room: the circle from the book, chalk over it, the ingredient dragged onto its place.</summary>
internal static class RitualByHand
{
    /// <summary>The dialog's answers the player can press now, in slot order.</summary>
    public static List<GameObject> Offered(DialogPanel dialog) =>
        [.. dialog.Answers.Select(a => a.GameObject).Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true })];

    /// <summary>Goes from the shop to the ritual room by the display's arrow, once the arrow can be pressed.</summary>
    public static void IntoTheRitualRoom(HeadlessGame game)
    {
        Assert.True(game.RunUntil(() => game.Find("BtnArrowRight")?.GetComponent<Button>() is { Interactable: true }, 10), "no way to the ritual room");
        game.ClickObject("BtnArrowRight");
        Assert.True(game.RunUntil(() => GameManager.RoomType == GameManager.RoomTypes.Ritual && !GameManager.ControlBlocked, 5), "the ritual room did not open");
    }

    /// <summary>Leaves the ritual met and ready to complete; returns the circle drawn.</summary>
    public static MagicCircle Lay(HeadlessGame game, GameCanvas screen, int circleNum, int ingredient)
    {
        var ritual = screen.RitualPanel!;

        // The book: the circle's entry, then "draw this circle".
        game.ClickObject("BookButton");
        Assert.True(game.RunUntil(() => screen.BookPanel!.GameObject.ActiveInHierarchy, 2), "the book did not open");
        Assert.True(ChooseInBook(game, screen, circleNum), $"circle {circleNum} was not chosen");
        game.StepSeconds(RitualPanel.RESCORE_DELAY + 0.1f);

        // Chalk along every line of the drawing in use.
        var circle = ChalkCircleInUse(game, ritual);

        // The ingredient dragged by the mouse from the shelf to the place the order asks for.
        DragToItsPlace(game, ritual, circle, ingredient);
        Assert.True(ritual.IsSuccess(), "the ritual is not met after chalk and ingredient");
        return circle;
    }

    /// <summary>With the book open: the circle's entry, then "draw this circle"; false when it was not chosen.</summary>
    public static bool ChooseInBook(HeadlessGame game, GameCanvas screen, int circleNum)
    {
        var entry = screen.BookPanel!.GameObject.GetComponentsInChildren<BookCirclePrefab>().FirstOrDefault(e => e.Num == circleNum && e.GameObject.ActiveInHierarchy);
        if (entry == null) return false;
        ClickAt(game, HeadlessGame.ScreenCentreOf(entry.Toggle!.GameObject));
        game.ClickObject("SelectCircleButton");
        return game.RunUntil(() => Math.Abs(GameManager.SelectedCircleType) == circleNum && !screen.BookPanel.GameObject.ActiveInHierarchy, 3);
    }

    /// <summary>Chalk along every line of the drawing in use; returns that drawing.</summary>
    public static MagicCircle ChalkCircleInUse(HeadlessGame game, RitualPanel ritual)
    {
        var variant = GameManager.CurrentDrawCircles[GameManager.SelectedCircleType];
        var circle = ritual.MagicCircles[variant];
        ChalkLaying.LayAll(ritual, circle, variant);
        game.StepSeconds(RitualPanel.RESCORE_DELAY + 0.1f);
        return circle;
    }

    /// <summary>The ingredient dragged by the mouse from the shelf to the first place the order asks for.</summary>
    public static void DragToItsPlace(HeadlessGame game, RitualPanel ritual, MagicCircle circle, int ingredient)
    {
        ritual.SetCursor(CursorModes.HAND);
        game.Step();
        var placeNumber = GameManager.RitualPropertiesPlace[0];
        var place = circle.Places[placeNumber - 1].Transform.Find(RitualPanel.PLACE_PREFIX + placeNumber)!.Position;
        MouseTo(game, ScreenOf(ritual.ShelfItem(ingredient)!.Transform.Position));
        game.Step();
        game.MouseDown();
        game.Step();
        MouseTo(game, ScreenOf(place));
        game.Step(3);
        game.MouseUp();
        game.Step();
    }

    private static void ClickAt(HeadlessGame game, Vector2 at) => game.Click(at.X, at.Y);

    private static void MouseTo(HeadlessGame game, Vector2 at) => game.MouseTo(at.X, at.Y);

    private static Vector2 ScreenOf(Vector3 world) => Camera.Main!.WorldToScreenPoint(world);
}
