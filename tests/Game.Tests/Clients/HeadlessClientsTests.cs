/*
 * Starts a new game through the menu and plays the opening orders by clicking, until the second
 * client leaves with a creature. Press and Answer turn a control's name or an answer's number into
 * a click at its centre, and RunUntil steps the game until a condition holds or its limit is
 * reached. The order of steps matters, because an answer can be clicked only while the dialog
 * offers it.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Clients;

/// <summary>The first day's clients played through the headless host, on the game's scene with the figures on stage.</summary>
public sealed class HeadlessClientsTests : IDisposable
{
    private readonly HeadlessGame _game;

    public HeadlessClientsTests()
    {
        // Canvases left from elsewhere are hidden before the boot, so name lookups and clicks meet
        // the new game's controls. The loop runs over a copy of the list.
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        _game = HeadlessGame.Boot(new HeadlessOptions { Scene = GameScene.Build });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;
    private DialogPanel Dialog => Screen.DialogPanel!;
    private UIPanel Hud => Screen.UIPanel!;

    private ClientPrefabScript? Figure(int num) =>
        Hud.ClientsParent!.Children.Select(c => c.GameObject.GetComponent<ClientPrefabScript>()).FirstOrDefault(f => f?.GetClientNum() == num);

    /// <summary>
    /// Throws on a missing control, so a changed menu fails at once and by name.
    /// </summary>
    private void Press(string name)
    {
        var control = _game.Find(name) ?? throw new InvalidOperationException($"No shown control '{name}'.");
        var centre = control.GetComponent<RectTransform>()!.ScreenRect.Center;
        _game.Click(centre.X, centre.Y);
    }

    private void Answer(int answerNum)
    {
        // Single fails when no active slot, or more than one, carries the number; hidden slots are
        // passed over.
        var slot = Dialog.Answers.Single(s => s.GameObject.ActiveSelf && s.AnswerNum == answerNum);
        var centre = slot.GetComponent<RectTransform>()!.ScreenRect.Center;
        _game.Click(centre.X, centre.Y);
    }

    /// <summary>
    /// The client must be shown, listed as current, idle, and at or past queue place 0 for this
    /// screen ratio, with 0.001 for rounding. Null gives false, so this can be polled before the
    /// figure exists.
    /// </summary>
    private bool AtCounter(ClientPrefabScript? client) =>
        client is { GameObject.ActiveSelf: true } && GameManager.CurrentClient.Contains(client) && client.ClientAnimator!.IsInState("Idle")
        && client.Transform.Position.X >= ClientPrefabScript.QueueX(0, GameManager.ScreenSize) - 0.001f;

    [Fact]
    public void The_first_client_walks_to_the_counter_and_opens_its_event_then_the_next_comes_and_its_creature_leaves_with_it()
    {
        Press("PlayButton");
        Press("Slot1");
        Assert.True(_game.RunUntil(() =>
        {
            // The start button may not be shown yet, so each poll looks for it and presses it when
            // found.
            if (_game.Find("StartGameButton") != null) Press("StartGameButton");
            return GameManager.GameState == GameManager.States.Game;
        }, 5));
        Assert.True(_game.RunUntil(() => GameManager.CurrentOrder == 394, 3));

        // The solicitor (kind 5) comes in from the door and opens the welcome at the counter.
        Assert.True(_game.RunUntil(() => AtCounter(Figure(5)) && Dialog.GameObject.ActiveSelf, 6));
        var solicitor = Figure(5)!;
        Assert.Equal(GameManager.OrdersText[394].StartEventNum, Dialog.EventNum);
        Assert.True(GameManager.DialogStart);

        // Through the welcome to its closing answer: the solicitor leaves and the tutorial's boy comes in.
        Answer(1593);
        Assert.Equal(1291, Dialog.EventNum);
        Answer(1718);
        // The next order is current as soon as the answer is clicked, while its client still needs
        // time to walk in.
        Assert.Equal(301, GameManager.CurrentOrder);
        Assert.True(_game.RunUntil(() => AtCounter(Figure(3)) && Dialog.GameObject.ActiveSelf, 8));
        Assert.False(solicitor.GameObject.ActiveSelf);
        Assert.Equal([Figure(3)!], GameManager.CurrentClient);
        Assert.Equal(GameManager.OrdersText[301].StartEventNum, Dialog.EventNum);

        // The ritual's creature stands beside him, and walks off with him after the closing answer.
        Hud.SetSummoner(GameManager.OrdersText[301].SuccessRitual.Creature, true);
        Assert.True(_game.RunUntil(() => GameManager.CurrentSummoner.Count == 1, 1));
        var creature = (SummonerPrefabScript)GameManager.CurrentSummoner[0];
        Assert.Equal(21, creature.SummonerType);
        Assert.Equal(UIPanel.SUMMONER_X, creature.Transform.Position.X);
        // Jumps straight to the event that offers closing answer 1724.
        Dialog.SetEvent(1302);
        Answer(1724);
        Assert.True(_game.RunUntil(() => !creature.GameObject.ActiveSelf && !Figure(3)!.GameObject.ActiveSelf, 8));
        Assert.Empty(GameManager.CurrentSummoner);
    }

    /// <summary>
    /// These values are static and outlive the test, so they are reset for whatever runs next in
    /// the process.
    /// </summary>
    public void Dispose()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        GameManager.ControlBlocked = false;
        GameManager.FirstOrder = false;
        GameManager.IsNight = false;
        UIManager.Reset();
        SelectOnInput.Reset();
    }
}
