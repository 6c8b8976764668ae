using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The credits, opened from the main menu: they fade in, roll for fifteen seconds or until the player presses
/// twice, and hand back to the main menu. While they show, nothing behind them can be navigated or pressed.
/// </summary>
public sealed class CreditsPanel : Component
{
    public const float FADE_IN = 1.5f;
    public const float STAY = 15f;

    public CanvasGroup? Panel;
    public GameObject? Darkness;

    /// <summary>The first of the two closing presses has been seen.</summary>
    public bool _escPressed;

    // The press that opened the credits lands in the frame they were shown in and does not count.
    private long _shownFrame;

    private static GameCanvas? Canvas => GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        var ui = Canvas?.controls?.UI;
        ui?.Navigate.Disable();
        ui?.Submit.Disable();
        SetPanelAlpha(0f);
        _escPressed = false;
        _shownFrame = Time.FrameCount;
        GameManager.GameState = GameManager.States.Credits;
        Darkness?.SetActive(MainMenuLayering.MenuShown());
        StartRoutine(SetClose());
    }

    protected override void Update()
    {
        if (Canvas?.controls is not { } controls || Time.FrameCount == _shownFrame) return;
        if (!controls.UI.Cancel.WasPerformedThisFrame() && !controls.UI.Click.WasPressedThisFrame()) return;
        if (_escPressed) Close();
        else _escPressed = true;
    }

    protected override void OnDisable()
    {
        var ui = Canvas?.controls?.UI;
        ui?.Navigate.Enable();
        ui?.Submit.Enable();
        GameManager.GameState = GameManager.States.MainMenu;
        if (Canvas?.MainMenuPanel is { } menu) UIManager.OpenInterface(menu, true);
    }

    // Ends with the credits: shown again, they start a timer of their own.
    private IEnumerator SetClose()
    {
        yield return StepFade.Up(FADE_IN, SetPanelAlpha);
        yield return new WaitForSeconds(STAY);
        Close();
    }

    private void Close() => UIManager.CloseInterface(GameObject);

    private void SetPanelAlpha(float alpha)
    {
        if (Panel != null) Panel.Alpha = alpha;
    }
}
