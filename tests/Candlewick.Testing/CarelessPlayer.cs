using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Testing;

/// <summary>
/// A careless shopkeeper: every client is answered with the first or the last answer offered, every panel
/// that opens is closed with Escape, every ritual is called off, and each night the day is ended.
/// </summary>
public sealed class CarelessPlayer(HeadlessGame game, bool firstAnswer)
{
    // The notebook starts the tutorial, which waits for a ritual done by hand: this player declines it.
    private const int TAKE_THE_NOTEBOOK = 1593;

    private static GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    /// <summary>An ending is on screen.</summary>
    public static bool EndingShown => Screen.EndPanel?.GameObject.ActiveInHierarchy == true;

    /// <summary>How a player starts: the menu's Play, a fresh slot, and the intro skipped with Escape; false when the day did not start.</summary>
    public bool StartNewGame(int slot = 1)
    {
        game.ClickObject("PlayButton");
        game.ClickObject($"Slot{slot}");
        return game.RunUntil(() =>
        {
            if (GameManager.GameState != GameManager.States.Game) game.Tap("Escape");
            return GameManager.GameState == GameManager.States.Game && !Screen.GetDarkness()!.ActiveSelf;
        }, 20);
    }

    /// <summary>One step of play, for <see cref="HeadlessGame.RunUntil"/>; true once the day has turned (or the game has ended).</summary>
    public bool ServeOrEndTheDay()
    {
        var startDay = GameManager.DayNum;
        if (EndingShown) return true;
        // Whatever panel is open over the play is closed the way a player would, with Escape.
        if (UIManager.GetAllInterfacesCount() > 1)
        {
            game.Tap("Escape");
            return false;
        }
        var dialog = Screen.DialogPanel!;
        if (dialog.GameObject.ActiveInHierarchy)
        {
            var offered = dialog.Answers.Where(a => a.AnswerNum != TAKE_THE_NOTEBOOK).Select(a => a.GameObject)
                .Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true });
            var answer = firstAnswer ? offered.FirstOrDefault() : offered.LastOrDefault();
            if (answer != null) game.ClickObject(answer.Name);
            else if (game.Find("CancelOrderBtn") != null) game.ClickObject("CancelOrderBtn");
            return false;
        }
        if (GameManager.IsNight && game.Find("BtnEndDay") != null)
        {
            game.ClickObject("BtnEndDay");
            return game.RunUntil(() => GameManager.DayNum != startDay || EndingShown, 15);
        }
        return false;
    }

    /// <summary>The next day has opened: the controls are free and the dark cover is gone.</summary>
    public static bool DayOpen() => !GameManager.ControlBlocked && !Screen.GetDarkness()!.ActiveSelf;
}
