using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>Day one's first ritual order served through the real screens: the talk, the room, the book, the chalk, the stub and the creature.</summary>
public sealed class FirstRitualTests
{
    private const int STUB = 5;
    private const int RITUAL_ORDER = 301;
    private const int CIRCLE = 2;

    private readonly HeadlessGame _game;

    public FirstRitualTests()
    {
        // The fallback count is the whole run's: start it afresh for this player's game.
        GameCanvas.ResetPictureCounts();
        _game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
    }

    private GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    private DialogPanel Dialog => Screen.DialogPanel!;

    [Fact]
    public void Tobias_Finchs_ritual_is_drawn_laid_and_completed_and_his_creature_comes_to_the_shop()
    {
        NewGame.StartDay(_game);

        // The tutorial declined: the client leaves two candle stubs.
        Assert.Equal(394, GameManager.CurrentOrder);
        Assert.True(_game.RunUntil(() => Offered().Count > 0, 20), "the first client did not speak");
        var events = new List<int>();
        Assert.True(_game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != 394) return true;
            if (Dialog.GameObject.ActiveInHierarchy && !events.Contains(Dialog.EventNum)) events.Add(Dialog.EventNum);
            var answer = Offered().LastOrDefault(a => a.GetComponent<AnswerButtonScript>()?.AnswerNum != 1593) ?? Offered().LastOrDefault();
            if (answer != null) _game.ClickObject(answer.Name);
            return GameManager.CurrentOrder != 394;
        }, 60), "order 394 was not served");
        Assert.Contains(1292, events);
        Assert.Equal(2, GameManager.InventoryIngredients.GetValueOrDefault(STUB));

        // Tobias Finch asks for his ritual: answered until the request shows without answers.
        Assert.True(_game.RunUntil(() =>
        {
            if (GameManager.CurrentOrder != RITUAL_ORDER || !Dialog.GameObject.ActiveInHierarchy) return false;
            var answers = Offered();
            if (answers.Count == 0) return GameManager.RitualProperties.Count > 0;
            _game.ClickObject(answers[0].Name);
            return false;
        }, 90), $"the ritual request did not show; order {GameManager.CurrentOrder}, event {Dialog.EventNum}");
        Assert.Equal([5], GameManager.RitualProperties);

        // To the ritual room by the HUD's arrow.
        RitualByHand.IntoTheRitualRoom(_game);
        RitualByHand.Lay(_game, Screen, CIRCLE, STUB);

        _game.ClickObject("CompleteRitualBtn");
        var success = GameManager.OrdersText[RITUAL_ORDER].SuccessRitual!.Event;
        Assert.True(_game.RunUntil(() => Dialog.GameObject.ActiveInHierarchy && Dialog.EventNum == success, 20), $"the success event {success} did not show; event {Dialog.EventNum}");
        Assert.Equal(GameManager.RoomTypes.Main, GameManager.RoomType);
        // The creature steps out of its smoke beside the client.
        var creatures = GameManager.OrdersText[RITUAL_ORDER].SuccessRitual!.Creature;
        Assert.True(_game.RunUntil(() => ShownCreature() != null, 5),
            $"no creature showed; asked for {string.Join(",", creatures ?? [])}, templates {string.Join(",", Screen.UIPanel!.Summoners.Select(t => t?.SummonerType))}");
        Assert.Contains(ShownCreature()!.SummonerType, creatures!);
        Assert.Contains(Screen.UIPanel!.ClientsParent!.Children, c => c.GameObject.ActiveInHierarchy && c.GameObject.GetComponent<ClientPrefabScript>() != null);
        Assert.Equal(1, GameManager.InventoryIngredients.GetValueOrDefault(STUB));
        Assert.Equal(0, GameCanvas.GenericPictureFallbacks);
    }


    /// <summary>
    /// Looks through the active children and passes over those without the script. The result is
    /// null until a creature is shown, which is what the polling above waits on.
    /// </summary>
    private SummonerPrefabScript? ShownCreature() =>
        Screen.UIPanel!.SummonersParent!.Children.Select(c => c.GameObject).Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<SummonerPrefabScript>()).FirstOrDefault(c => c != null);
    private List<GameObject> Offered() => RitualByHand.Offered(Dialog);
}
