using System.Globalization;
using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The end-of-demo screen: the game pauses under it, and it offers the game's store page, a feedback form and
/// the way back to the main menu. The scene shows it; nothing in the game's rules does.
/// </summary>
public sealed partial class DemoThanksPanel : Component
{
    /// <summary>The game's application number in the store, written into the store page's address.</summary>
    public uint SteamAppNum;

    /// <summary>The link buttons, left out while their address is not configured, and the column that holds them.</summary>
    public GameObject? StoreButton;
    public GameObject? FeedbackButton;
    public GameObject? Buttons;
    public float ButtonsStep;

    private static GameCanvas? Canvas => GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        Time.TimeScale = 0f;
        if (Canvas?.UIPanel is { } hud) UIManager.CloseInterface(hud.GameObject);
        StoreButton?.SetActive(StorePage() != null);
        FeedbackButton?.SetActive(DemoLinks.FeedbackForm(SaveLoadScript.NodesData?.Language).Length > 0);
        if (Buttons != null && ButtonsStep > 0f) MenuWidgets.StackShown(Buttons, ButtonsStep);
    }

    /// <summary>Back to the main menu, which closes this screen with the others; nothing is saved.</summary>
    public void ExitButton()
    {
        MenuSounds.Click();
        if (GameManager.ControlBlocked) return;
        Time.TimeScale = 1f;
        Canvas?.SetMainMenu();
    }

    public void SteamGamePageButton()
    {
        MenuSounds.Click();
        if (StorePage() is { } page) SocialLinks.Open(page);
    }

    public void GoogleFormButton()
    {
        MenuSounds.Click();
        SocialLinks.Open(DemoLinks.FeedbackForm(SaveLoadScript.NodesData?.Language));
    }

    /// <summary>The store page's address: the configured prefix, the application number and "/"; none while the prefix is not configured.</summary>
    public string? StorePage() =>
        string.IsNullOrWhiteSpace(DemoLinks.StorePagePrefix) ? null : DemoLinks.StorePagePrefix + SteamAppNum.ToString(CultureInfo.InvariantCulture) + "/";
}
