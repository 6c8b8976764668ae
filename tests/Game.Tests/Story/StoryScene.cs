using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.Clients;
using Candlewick.Game.Tests.Dialog;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Story;

/// <summary>
/// The figure scene with the story's stage on it (the countdown's box, the falling bell, the battle
/// creatures' poses, the jar), a fade overlay, the circle book and the gramophone panel, and helpers
/// that put the story's people where the dialog flow leaves them.
/// </summary>
public abstract class StoryScene : FigureScene
{
    public const int AGATHA = 0;
    public const int TELL = UIPanel.TELL_FIGURE;
    public const int WREN = UIPanel.WREN_FIGURE;
    public const int WARDEN = 60;
    /// <summary>A scene's waits may each end up to a step late.</summary>
    public const float SLACK = 4 * STEP;

    private static readonly int[] ConversationEvents = [1177, 1178, 1180, 1206, 1216, 1217, 1219, 1222, 1225, 1228];

    protected StoryScene()
    {
        var jar = new GameObject("ArtifactSummons", Hud.GameObject);
        jar.AddComponent<RectTransform>();
        Hud.ArtifactSummons = jar.AddComponent<Image>();
        // The jar and its digits carry canvases of their own, as in the game's display.
        var digits = new GameObject("Digits", jar);
        digits.AddComponent<RectTransform>();
        Hud.SummonNums = [new GameObject("SummonNum_0", digits).AddComponent<Text>()];
        foreach (var layer in new[] { jar, digits }) layer.AddComponent<Canvas>();
        Screen.Darkness = new GameObject("Darkness", Root).AddComponent<CanvasGroup>();
        Screen.Darkness.GameObject.SetActive(false);
        Screen.BookPanel = new GameObject("BookPanel", Root).AddComponent<BookPanel>();
        Screen.BookPanel.GameObject.SetActive(false);
        Screen.GrammofonPanel = new GameObject("GrammofonPanel", Root).AddComponent<GrammofonPanel>();
        Screen.GrammofonPanel.GameObject.SetActive(false);
        Hud.NoteBtn = new GameObject("NoteBtn", Hud.GameObject);
        Hud.NotePanel = new GameObject("NotePanel", Hud.GameObject);
        Hud.NoteText = Hud.NotePanel.AddComponent<Text>();
        Hud.NoteBtn.SetActive(false);
        Hud.NotePanel.SetActive(false);
        StoryStage.Install(Screen);
        // The story's conversations; the battle's requests (1214, 1220, 1227) have no answers.
        foreach (var eventNum in ConversationEvents) DialogTest.Answer(eventNum, eventNum + 10000);
        GM.Artifacts = [];
        GM.FinishedOrders = [];
        GM.ScenarioPhase = 0;
        GM.RitualStart = false;
        GM.RitualProperties.Clear();
    }

    /// <summary>Sends figures in as an order's clients, one per place, and waits until they stand.</summary>
    protected ClientPrefabScript[] Arrive(params int[] figures)
    {
        for (var k = 0; k < figures.Length; k++) Hud.StartRoutine(Hud.ISetClient(k, figures[k], false));
        RunUntil(() => GM.CurrentClient.Count == figures.Length && GM.CurrentClient.OfType<ClientPrefabScript>().All(Arrived));
        return [.. figures.Select(f => ShopFigure(f)!)];
    }

    /// <summary>Calls up a creature of <paramref name="type"/> as a ritual does, and waits until it stands.</summary>
    protected SummonerPrefabScript Summon(int type)
    {
        Hud.SetSummoner([type], true);
        RunUntil(() => GM.CurrentSummoner.Count > 0);
        return (SummonerPrefabScript)GM.CurrentSummoner[0];
    }

    /// <summary>Runs until the dialog shows <paramref name="eventNum"/>; the seconds it took.</summary>
    protected float UntilEvent(int eventNum, float limit = 10f) => RunUntil(() => Dialog.GameObject.ActiveSelf && Dialog.EventNum == eventNum, limit);

    protected static string PoseOf(GameObject figure) => figure.Transform.Children[0].GameObject.GetComponent<Animator>()!.CurrentStateName!;

    protected static int Facing(Component figure) => Math.Sign(figure.Transform.LocalScale.X);

    protected static int SortingOf(Component figure) => figure.GetComponent<FigureSorting>()!.SortingOrder;
}
