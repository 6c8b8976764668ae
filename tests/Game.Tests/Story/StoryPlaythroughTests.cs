/*
 * Plays one story order from start to finish in a booted headless game, using only dialog clicks
 * once the order has been set up. The test replaces the day's clients with Agatha, then alternates
 * Answer, which clicks a reply, with ShowsAfter, which times the next event. Both work on the live
 * screen through _game and on the static GameManager state, so the steps depend on each other and
 * must keep their order.
 */
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.Playthrough;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Story;

/// <summary>Agatha's gossip, the visit of Mr. Tell and Wren and the Tally Jar, played through the real game's dialog.</summary>
public sealed class StoryPlaythroughTests
{
    private const int AGATHA_ORDER = 397;
    private const int AGATHA = 0;

    private readonly HeadlessGame _game;

    public StoryPlaythroughTests()
    {
        // The picture counters are static, so they are cleared before the boot; the zero expected
        // at the end then covers this game alone.
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;
    private DialogPanel Dialog => Screen.DialogPanel!;
    private UIPanel Hud => Screen.UIPanel!;

    /// <summary>
    /// Children without the script give null and are passed over. The result is null until the
    /// figure has been created, so callers look it up only after the event that brings it in.
    /// </summary>
    private ClientPrefabScript? Figure(int num) =>
        Hud.ClientsParent!.Children.Select(c => c.GameObject.GetComponent<ClientPrefabScript>()).FirstOrDefault(f => f?.GetClientNum() == num);

    [Fact]
    public void Agathas_answer_brings_in_Mr_Tell_and_Wren_whose_visit_plays_through_to_the_jar_and_the_end_of_the_order()
    {
        NewGame.StartDay(_game);
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveSelf, 20), "the day's first client did not speak");
        // The day's list is set aside: Agatha comes for her gossip, as on an even day from day 6.
        foreach (var client in GameManager.CurrentClient.OfType<ClientPrefabScript>()) client.GameObject.SetActive(false);
        // The list must be empty as well as the figures hidden, because later checks compare
        // CurrentClient with exact lists.
        GameManager.CurrentClient.Clear();
        Dialog.Hide();
        GameManager.CurrentOrder = AGATHA_ORDER;
        GameManager.CurrentEventNum = GameManager.OrdersText[AGATHA_ORDER].StartEventNum;
        Hud.StartRoutine(Hud.ISetClient(0, AGATHA, true));
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveSelf && Dialog.EventNum == 1175, 10), "Agatha did not speak");
        var agatha = Figure(AGATHA)!;

        // "Speak of the devil": the dialog makes way for the scene, and Tell and Wren walk in.
        Answer(1560);
        Assert.False(Dialog.GameObject.ActiveSelf);
        ShowsAfter(1177, 3f);
        var (tell, wren) = (Figure(UIPanel.TELL_FIGURE)!, Figure(UIPanel.WREN_FIGURE)!);
        // The order counts here: Agatha keeps the first place and the visitors are added behind
        // her.
        Assert.Equal([agatha, tell, wren], GameManager.CurrentClient);
        Assert.True(_game.RunUntil(() => agatha.Transform.Position.X >= 7.65f, 2), "Agatha did not step aside");

        Answer(1561);
        ShowsAfter(1178, 3f);
        Answer(1563);
        ShowsAfter(1180, 3.4f);
        // Agatha and Wren are off the list while their figures are still walking out, so their
        // leaving is awaited separately.
        Assert.Equal([tell], GameManager.CurrentClient);
        Assert.True(_game.RunUntil(() => !agatha.GameObject.ActiveSelf && !wren.GameObject.ActiveSelf, 8), "Agatha and Wren did not leave");

        // Tell's present: the jar that counts the summons, shown on the display.
        Answer(1764);
        Answer(1767);
        Answer(1594);
        // The artifact is owned at once, but its picture fades in, so the next check waits for
        // full alpha.
        Assert.Contains(UIPanel.SUMMONS_ARTIFACT, GameManager.Artifacts);
        Assert.True(_game.RunUntil(() => Hud.ArtifactSummons!.GameObject.ActiveInHierarchy && Hud.ArtifactSummons.Color.A >= 1f, 2), "the jar did not show");
        Assert.Equal(1184, Dialog.EventNum);
        Answer(1569);
        Assert.Equal(1, GameManager.ScenarioPhase);
        Assert.NotEqual(AGATHA_ORDER, GameManager.CurrentOrder);
        Assert.True(_game.RunUntil(() => !tell.GameObject.ActiveSelf, 10), "Mr. Tell did not leave");
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }

    /// <summary>
    /// Call it straight after the answer, since the clock starts here. With 3 seconds the event
    /// must show between 2.95 and 4 seconds of engine time.
    /// </summary>
    private void ShowsAfter(int eventNum, float seconds)
    {
        var start = Candlewick.Engine.Time.Elapsed;
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveSelf && Dialog.EventNum == eventNum, seconds + 1), $"event {eventNum} did not show");
        Assert.True(Candlewick.Engine.Time.Elapsed - start >= seconds - 0.05, $"event {eventNum} showed early");
    }

    /// <summary>
    /// Waits up to 2 seconds for the reply, then clicks the centre of its slot, so the real pointer
    /// path is used. Single throws if two visible slots carry the same number.
    /// </summary>
    private void Answer(int answerNum)
    {
        Assert.True(_game.RunUntil(() => Dialog.Answers.Any(s => s.GameObject.ActiveInHierarchy && s.AnswerNum == answerNum), 2), $"answer {answerNum} is not offered; event {Dialog.EventNum}");
        var slot = Dialog.Answers.Single(s => s.GameObject.ActiveInHierarchy && s.AnswerNum == answerNum);
        var centre = slot.GetComponent<RectTransform>()!.ScreenRect.Center;
        _game.Click(centre.X, centre.Y);
    }
}
