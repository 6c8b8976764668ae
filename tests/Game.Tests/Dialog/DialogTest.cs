using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Dialog;
using Candlewick.Game.Input;
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

/// <summary>
/// A loaded scene holding the dialog as the game lays it out, over a fresh game state with small answers
/// and orders tables that each test writes. Texts are in English; every event and answer a test adds gets one.
/// </summary>
public abstract class DialogTest : StateTest, IDisposable
{
    protected const string EN = "en_US";

    private readonly Scene _scene;

    protected DialogTest()
    {
        ResetDialogState();
        _scene = new Scene();
        Dialog = BuildDialog();
        Panel = Dialog.GameObject;
        _scene.Load();
    }

    /// <summary>No interface open, no screen, English texts, empty answers and orders tables, and the shop with no money.</summary>
    internal static void ResetDialogState()
    {
        UIManager.Reset();
        SaveLoadScript.NodesData.Language = EN;
        GM.AnswersText = [];
        GM.OrdersText = [];
        GM.CanvasGame = null;
        GM.RoomType = GM.RoomTypes.Main;
        GM.CurrentOrder = 0;
        GM.Money = 0;
        GM.Training = 0;
        GM.RitualCirclesLevel = [];
        GM.CurrentEventNum = 0;
        GM.MaxOrdersCount = 0;
        GM.HaggleMoney = 0;
        GM.TradingSuccess = false;
        GM.GameFinal = false;
        GM.SelectedCircleType = 0;
        GM.ClientFavoriteColorNum = 0;
        GM.ClientFavoriteMusicNum = 0;
        GM.ClientFavoriteColor = false;
        GM.ClientFavoriteMusic = false;
        Text("HAGGLE", "Haggle");
        Text("UI_CANCEL_ORDER", "Call it off");
    }

    /// <summary>A canvas holding the hidden dialog panel, laid out as in the game, in the scene being built.</summary>
    internal static DialogPanel BuildDialog()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<RectTransform>();
        var panel = new GameObject("DialogPanel", canvas);
        panel.AddComponent<RectTransform>().Stretch();
        var dialog = panel.AddComponent<DialogPanel>();
        DialogLayout.Fill(panel, dialog);
        panel.SetActive(false);
        return dialog;
    }

    protected GameObject Panel { get; }

    protected DialogPanel Dialog { get; }

    protected bool DialogShown => Panel.ActiveSelf;

    /// <summary>The answers on the shown slots, in slot order.</summary>
    protected List<int> Offered => [.. Dialog.Answers.Where(s => s.GameObject.ActiveSelf).Select(s => s.AnswerNum)];

    protected AnswerButtonScript Slot(int answerNum) => Dialog.Answers.Single(s => s.GameObject.ActiveSelf && s.AnswerNum == answerNum);

    internal static void Text(string key, string text) => GM.LocalizeText[key] = new() { [EN] = text };

    internal static void Event(int eventNum, string text = "") => Text("EVENT_" + eventNum, text == "" ? "Event " + eventNum : text);

    /// <summary>Adds an answer to the table (and its event's text, once), with an English text.</summary>
    internal static Answers Answer(int eventNum, int answerNum, string stats = "", string conditions = "", int next = 0, string? text = null)
    {
        if (!GM.LocalizeText.ContainsKey("EVENT_" + eventNum)) Event(eventNum);
        var answer = new Answers(eventNum, answerNum, next, conditions, stats);
        GM.AnswersText[answerNum] = answer;
        Text($"EVENT_{eventNum}_ANSWER_{answerNum}", text ?? "Answer " + answerNum);
        return answer;
    }

    /// <summary>Adds an order of <paramref name="type"/> and makes it the one being served.</summary>
    internal static void Serve(int orderNum, int type = 0)
    {
        GM.OrdersText[orderNum] = new Candlewick.Game.State.Orders(orderNum, 1, type, "1", 10, 11, "", "0");
        GM.CurrentOrder = orderNum;
    }

    /// <summary>Shows the event and chooses one of its shown answers.</summary>
    protected void Choose(int eventNum, int answerNum)
    {
        Dialog.SetEvent(eventNum);
        Slot(answerNum).AnswerButton();
    }

    protected int Count(string call) => Game.Calls.Count(c => c.StartsWith(call, StringComparison.Ordinal));

    void IDisposable.Dispose()
    {
        _scene.Unload();
        UIManager.Reset();
        GM.CanvasGame = null;
        Dispose();
    }
}
