using Candlewick.Engine;
using Candlewick.Game.Menus;
using static Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes;

/// <summary>The pause menu: a framed column of resume, settings and main menu, with the warning that the day is lost.</summary>
public static class MenuLayout
{
    public static void Fill(GameObject panel, MenuPanel menu)
    {
        var frame = Frame(panel, 640f, 620f, "UI_PAUSE");
        var resume = Button("ReturnButton", frame, "UI_RESUME", 0f, 140f, 480f, 88f, menu.ReturnButton);
        var settings = Button("SettingsButton", frame, "UI_SETTINGS", 0f, 30f, 480f, 88f, menu.SettingsButton);
        var exit = Button("ExitButton", frame, "UI_MAIN_MENU", 0f, -80f, 480f, 88f, menu.ExitButton);
        Label("ExitWarning", frame, "UI_EXIT_WARNING", 0f, -210f, 540f, 90f).Color = DarkInk;
        Column(resume, settings, exit);
        SelectFirst(panel, resume);
    }
}
