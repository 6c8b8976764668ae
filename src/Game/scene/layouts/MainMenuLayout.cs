using System.Reflection;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The main menu: the town at night behind the shop's name, the column of menu buttons, the makers' links,
/// the version, and the intro's four pictures with their skip button over everything.
/// </summary>
public static class MainMenuLayout
{
    public const string TITLE = "Candlewick";
    public const string BACKDROP = "ROOM_CITY_NIGHT";

    public static void Fill(GameObject panel, MainMenuScript menu)
    {
        menu.MainMenuObject = Cover("MenuArt", panel);
        LazyImage.Add(menu.MainMenuObject, BACKDROP);
        Tint(Cover("Shade", menu.MainMenuObject), new Color(0.05f, 0.03f, 0.08f, 0.35f));
        // The name hangs on a dark signboard of its own, so the town's lit windows never show through its letters.
        Picture(Node("TitleBoard", menu.MainMenuObject, 0f, 335f, 760f, 190f), PanelStyle.DARK_PANEL, sliced: true).RaycastTarget = false;
        var title = Text("Title", menu.MainMenuObject, 0f, 330f, 700f, 160f, 120f);
        title.Value = TITLE;

        var buttons = Node("ButtonsPanel", panel, 0f, -90f, 520f, 560f);
        menu.ButtonsPanel = buttons;
        var play = Button("PlayButton", buttons, "UI_PLAY", 0f, 220f, 460f, 88f, menu.PlayButton);
        var finals = Button("FinalsButton", buttons, "UI_ENDINGS", 0f, 110f, 460f, 88f, menu.FinalsButton);
        var settings = Button("SettingsButton", buttons, "UI_SETTINGS", 0f, 0f, 460f, 88f, menu.SettingsButton);
        var credits = Button("CreditsButton", buttons, "UI_CREDITS", 0f, -110f, 460f, 88f, menu.CreditsButton);
        var exit = Button("ExitButton", buttons, "UI_EXIT", 0f, -220f, 460f, 88f, menu.ExitButton);
        menu.FinalsBtn = finals.GameObject;
        menu.ButtonsStep = 110f;
        Column(play, finals, settings, credits, exit);
        SelectFirst(panel, play);

        menu.IconsPanel = Node("IconsPanel", panel, 760f, -470f, 360f, 80f);
        // A link without an address is left off the screen.
        if (SocialLinks.VkPage.Length > 0) Button("VK", menu.IconsPanel, "", -90f, 0f, 160f, 64f, menu.ButtonVk);
        if (SocialLinks.TelegramChannel.Length > 0) Button("Telegram", menu.IconsPanel, "", 90f, 0f, 160f, 64f, menu.ButtonTg);
        foreach (var link in menu.IconsPanel.Transform.Children)
        {
            var caption = Text("Caption", link.GameObject, 0f, 0f, 150f, 56f, 26f);
            caption.Value = link.GameObject.Name;
        }

        var version = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3) ?? "1.0.0";
        var versionLabel = Label("Version", panel, "UI_VERSION", -760f, -500f, 360f, 50f, 24f, version);
        versionLabel.Color = Faded;
        menu.VersionGO = versionLabel.GameObject;

        FillIntro(panel, menu);
    }

    private static void FillIntro(GameObject panel, MainMenuScript menu)
    {
        var intro = Cover("StartArtPanel", panel);
        Tint(intro, Color.Black);
        menu.StartArtPanel = intro.AddComponent<CanvasGroup>();
        var pictures = new CanvasGroup[4];
        for (var k = 0; k < pictures.Length; k++)
        {
            var art = Cover($"StartArt{k + 1}", intro);
            // Its picture is painted once a new game is begun and shown as it fades in, not at start-up.
            art.AddComponent<Image>();
            pictures[k] = art.AddComponent<CanvasGroup>();
        }
        (menu.StartArt1, menu.StartArt2, menu.StartArt3, menu.StartArt4) = (pictures[0], pictures[1], pictures[2], pictures[3]);
        var skip = Button("StartGameButton", intro, "UI_SKIP", 800f, -470f, 260f, 80f, menu.StartGame);
        menu.StartGameButton = skip.GameObject;
        intro.SetActive(false);
    }
}
