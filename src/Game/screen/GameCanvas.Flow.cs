using System.Collections;
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The game-flow transitions of the scene root: the day start, the endings and the returns to the main menu,
// each behind the fade overlay. They run on the scene root, so they outlive the heads-up display's closing.
public sealed partial class GameCanvas
{
    public const float DAY_START_FADE = 0.3f;
    public const float DAY_START_PAUSE = 0.5f;
    /// <summary>The day start's fade back counts down from here, so the screen stays black a while longer.</summary>
    public const float DAY_START_CLEAR_FROM = 0.8f;
    public const float FINAL_FADE = 0.5f;
    public const float MENU_FADE = 0.3f;
    public const float MENU_FINALS_FADE = 1f;

    /// <summary>Starts a day: forms its order list now, then fades out, resets the shop and fades back.</summary>
    public void SetGame(bool firstDay, bool loadGame)
    {
        FormOrders();
        StartRoutine(ISetGame(firstDay, loadGame));
    }

    private IEnumerator ISetGame(bool firstDay, bool loadGame)
    {
        GameManager.FirstOrder = firstDay;
        GameManager.ControlBlocked = true;
        yield return ISetDarknessOn(DAY_START_FADE);
        RoomRitual?.SetActive(false);
        RoomMain?.SetActive(true);
        UIPanel?.SetGame(firstDay);
        Close(MainMenuPanel);
        HideFigures(GameManager.CurrentSummoner);
        GameManager.CurrentSummoner.Clear();
        GameManager.CurrentClient.Clear();
        Engine.Hosting.UnseenMoment.ReleaseMemory();
        if (!loadGame) yield return new WaitForSeconds(DAY_START_PAUSE);
        GameManager.ControlBlocked = false;
        yield return FadeFromBlack(DAY_START_CLEAR_FROM, DAY_START_FADE);
        UIPanel?.SetClient();
    }

    /// <summary>Plays ending <paramref name="num"/>; refused while another transition runs.</summary>
    public void SetFinal(int num)
    {
        if (GameManager.ControlBlocked) return;
        SetUIBlocked(true);
        GameManager.GameFinal = true;
        // The ending plays in running time: a pause menu it is about to close would otherwise hold its fade still for good.
        Time.TimeScale = 1f;
        StartRoutine(ISetFinal(num));
    }

    private IEnumerator ISetFinal(int num)
    {
        GameManager.ControlBlocked = true;
        yield return ISetDarknessOn(FINAL_FADE);
        HideFigures(GameManager.CurrentClient);
        GameManager.CurrentClient.Clear();
        var reached = SaveLoadScript.NodesData.GameFinals ??= [];
        if (!reached.Contains(num))
        {
            reached.Add(num);
            SaveLoadScript.Save(SaveLoadScript.Nodes, false);
        }
        GameManager.GameFinal = false;
        LeavePlay();
        CloseEverything();
        Close(UIPanel);
        Close(MenuPanel);
        Close(FinalsPanel);
        Close(MainMenuPanel);
        EndPanel?.SetEndGame(num);
        GameManager.ControlBlocked = false;
        SetUIBlocked(false);
        yield return FadeFromBlack(FINAL_FADE, FINAL_FADE);
    }

    public void SetMainMenu() => StartRoutine(SetDarknessMainMenu());

    public void SetMainMenuFinals() => StartRoutine(SetDarknessMainMenuFinals());

    /// <summary>The return to the main menu, from the pause menu or the end-of-demo screen.</summary>
    public IEnumerator SetDarknessMainMenu()
    {
        GameManager.ControlBlocked = true;
        yield return ISetDarknessOn(MENU_FADE);
        HideFigures(GameManager.CurrentClient);
        GameManager.GameFinal = false;
        GameManager.CurrentClient.Clear();
        LeavePlay();
        Close(TradePanel);
        Close(GrammofonPanel);
        Close(TradingGamePanel);
        Close(UIPanel);
        Close(EndPanel);
        Close(DemoThanksPanel);
        Close(MenuPanel);
        if (MainMenuPanel != null) UIManager.OpenInterface(MainMenuPanel, true);
        GameManager.ControlBlocked = false;
        yield return FadeFromBlack(MENU_FADE, MENU_FADE);
    }

    /// <summary>The return to the main menu after an ending, with the endings gallery open over it.</summary>
    public IEnumerator SetDarknessMainMenuFinals()
    {
        GameManager.ControlBlocked = true;
        yield return ISetDarknessOn(MENU_FINALS_FADE);
        HideFigures(GameManager.CurrentClient);
        GameManager.CurrentClient.Clear();
        GameManager.GameFinal = false;
        LeavePlay();
        Close(UIPanel);
        Close(EndPanel);
        Close(MenuPanel);
        if (MainMenuPanel != null) UIManager.OpenInterface(MainMenuPanel, true);
        if (FinalsPanel != null) UIManager.OpenInterface(FinalsPanel.GameObject, true);
        GameManager.ControlBlocked = false;
        yield return FadeFromBlack(MENU_FADE, MENU_FADE);
    }

    public void SetDarknessOn(float time) => StartRoutine(ISetDarknessOn(time));

    public void SetDarknessOff(float time) => StartRoutine(ISetDarknessOff(time));

    /// <summary>Fades the overlay to black; it stays shown at full alpha.</summary>
    public IEnumerator ISetDarknessOn(float time)
    {
        if (Darkness == null) yield break;
        Darkness.Alpha = 0f;
        Darkness.GameObject.SetActive(true);
        yield return StepFade.Up(time, SetDarknessAlpha);
    }

    /// <summary>Fades the overlay from black to clear and hides it; it does not show the overlay itself.</summary>
    public IEnumerator ISetDarknessOff(float time) => FadeFromBlack(time, time);

    /// <summary>The fade overlay's object: shown exactly while the screen is dark or fading.</summary>
    public GameObject? GetDarkness() => Darkness?.GameObject;

    public float GetDarknessAlpha() => Darkness?.Alpha ?? 0f;

    public void SetUIBlocked(bool active) => UIBlocked?.SetActive(active);

    private IEnumerator FadeFromBlack(float start, float time)
    {
        if (Darkness == null) yield break;
        yield return StepFade.Down(start, time, SetDarknessAlpha);
        Darkness.GameObject.SetActive(false);
    }

    private void SetDarknessAlpha(float alpha)
    {
        if (Darkness != null) Darkness.Alpha = alpha;
    }

    // With the screen black on the way out of play: the board cleared and the play screens hidden.
    private void LeavePlay()
    {
        RitualPanel?.EndOrder();
        RitualPanel?.GameObject.SetActive(false);
        RoomMain?.SetActive(false);
        DialogPanel?.GameObject.SetActive(false);
        TrainingPanel?.GameObject.SetActive(false);
    }

    // Whatever was open over play when the ending came (the pause menu, the book, a confirmation, the trader)
    // closes with it, top first, so the ending screen is the only entry and the way back finds a sound stack.
    private static void CloseEverything()
    {
        for (var left = UIManager.GetAllInterfacesCount(); left > 0 && UIManager.GetAllInterfacesCount() > 0; left--)
            UIManager.CloseHighInterface();
    }

    private static void Close(Component? panel)
    {
        if (panel != null) UIManager.CloseInterface(panel.GameObject);
    }

    private static void Close(GameObject? panel)
    {
        if (panel != null) UIManager.CloseInterface(panel);
    }

    /// <summary>Hides the figures of a list of clients or creatures (their components).</summary>
    private static void HideFigures(List<object> figures)
    {
        foreach (var figure in figures)
        {
            if (figure is Component component) component.GameObject.SetActive(false);
        }
    }
}
