using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The main menu: the screen the game opens on and comes back to. It leads to the save-slot chooser, the
/// endings, the settings, the credits and out of the game, and enters play through the intro or a saved day.
/// </summary>
public sealed partial class MainMenuScript : Component
{
    public const int MENU_TRACK = 0;
    /// <summary>The track whose volume the playlist keeps lower unless the player's map says otherwise.</summary>
    public const int QUIET_TRACK = 9;
    public const float QUIET_TRACK_VOLUME = 0.7f;

    public GameObject? FinalsBtn;
    public GameObject? ButtonsPanel;
    public GameObject? IconsPanel;
    public CanvasGroup? StartArtPanel;
    public CanvasGroup? StartArt1;
    public CanvasGroup? StartArt2;
    public CanvasGroup? StartArt3;
    public CanvasGroup? StartArt4;
    public GameObject? StartGameButton;
    public GameObject? MainMenuObject;
    public GameObject? VersionGO;

    /// <summary>The distance between the buttons' centres; the column closes up when the endings button is hidden.</summary>
    public float ButtonsStep;

    private bool _startGame;
    private bool _startCutscene;

    private static GameCanvas? Canvas => GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        VersionGO?.SetActive(true);
        MainMenuObject?.SetActive(true);
        ButtonsPanel?.SetActive(true);
        IconsPanel?.SetActive(true);
        StartGameButton?.SetActive(false);
        _startGame = false;
        _startCutscene = false;
        if (StartArtPanel != null)
        {
            StartArtPanel.GameObject.SetActive(false);
            StartArtPanel.Alpha = 0f;
        }
        if (Camera.Main != null)
        {
            var at = Camera.Main.Transform.Position;
            Camera.Main.Transform.Position = new Vector3(0f, 0f, at.Z);
        }
        GameManager.GameState = GameManager.States.MainMenu;
        FinalsBtn?.SetActive(SaveLoadScript.NodesData.GameFinals is { Count: > 0 });
        if (ButtonsPanel != null && ButtonsStep > 0f) MenuWidgets.StackShown(ButtonsPanel, ButtonsStep);
        GameManager.MusicTracks.Clear();
        GameManager.MusicTracks.Add(MENU_TRACK);
        // The per-track volumes start with one quieter track; once set, the map is left as the game made it.
        if (GameManager.MusicTracksVolume.Count == 0) GameManager.MusicTracksVolume[QUIET_TRACK] = QUIET_TRACK_VOLUME;
        GameManager.NewMusicTracks.Clear();
        if (Canvas != null)
        {
            GameManager.Hooks.Music.NewMusicTrack(MENU_TRACK, 1f, false, 1f);
            Canvas.SetCursorState(1);
            Canvas.SetGamepadCursor(true);
        }
    }

    protected override void OnDisable()
    {
        MainMenuObject?.SetActive(false);
        ReleaseIntroPictures();
        // A game entered from a panel over the menu leaves the screen's layering as it was before the menu.
        MainMenuLayering.Lower();
    }

    public void PlayButton() => OpenOver(Canvas?.SavesPanel);

    public void FinalsButton() => OpenOver(Canvas?.FinalsPanel);

    public void SettingsButton() => OpenOver(Canvas?.SettingsPanel);

    public void CreditsButton()
    {
        MenuSounds.Click();
        if (Canvas?.CreditsPanel != null) UIManager.OpenInterface(Canvas.CreditsPanel, true);
        UIManager.CloseInterface(GameObject);
    }

    public void ExitButton()
    {
        MenuSounds.Click();
        Engine.Services.SystemServices.Current.Quit();
    }

    public void ButtonVk()
    {
        if (GameManager.GameState == GameManager.States.MainMenu) SocialLinks.Open(SocialLinks.VkPage);
    }

    public void ButtonTg()
    {
        if (GameManager.GameState == GameManager.States.MainMenu) SocialLinks.Open(SocialLinks.TelegramChannel);
    }

    public bool GetStartCutscene() => _startCutscene;

    /// <summary>Asks the intro to skip ahead; only heard while the skip button shows.</summary>
    public void StartGame()
    {
        if (StartGameButton is { ActiveSelf: true }) _startGame = true;
    }

    private static void OpenOver(Component? panel)
    {
        MenuSounds.Click();
        if (panel != null) UIManager.OpenInterface(panel.GameObject, true);
    }
}
