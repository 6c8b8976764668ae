using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>A player's first day, played only with the mouse and the keyboard through the real screens.</summary>
public sealed class DayOneTests
{
    private readonly HeadlessGame _game;

    public DayOneTests()
    {
        // The fallback count is the whole run's: start it afresh for this player's game.
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    [Fact]
    public void A_new_player_serves_the_first_day_by_talking_and_ends_it_at_nightfall()
    {
        NewGame.StartDay(_game);
        Assert.Equal(394, GameManager.CurrentOrder);

        // Each client walks up and talks; the player takes the last answer offered (declining what needs a
        // ritual or the tutorial) or calls an answerless ritual request off, until the night comes.
        var served = new List<int>();
        Assert.True(_game.RunUntil(() =>
        {
            if (GameManager.IsNight) return true;
            if (!Screen.DialogPanel!.GameObject.ActiveInHierarchy) return false;
            if (!served.Contains(GameManager.CurrentOrder)) served.Add(GameManager.CurrentOrder);
            var answer = LastOffered(Screen.DialogPanel);
            if (answer != null) _game.ClickObject(answer.Name);
            else if (_game.Find("CancelOrderBtn") != null) _game.ClickObject("CancelOrderBtn");
            return GameManager.IsNight;
        }, 240), $"night did not come; orders met: {string.Join(", ", served)}; now {GameManager.CurrentOrder}");

        Assert.Equal(394, served[0]);
        Assert.Contains(395, served);
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);

        // At night the shop's end-day button closes the day and saves the next one.
        Assert.True(_game.RunUntil(() => _game.Find("BtnEndDay") != null, 5));
        _game.ClickObject("BtnEndDay");
        Assert.True(_game.RunUntil(() => GameManager.DayNum == 2 && !GameManager.ControlBlocked, 10));
        Assert.True(_game.Preferences.ContainsKey(SaveLoadScript.SlotKey(1)));
    }

    private static Engine.GameObject? LastOffered(DialogPanel dialog) =>
        dialog.Answers.Select(a => a.GameObject).LastOrDefault(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { Interactable: true });
}
