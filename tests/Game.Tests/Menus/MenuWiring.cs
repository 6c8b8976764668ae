using Candlewick.Engine;
using Candlewick.Game.Menus;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Menus;

/// <summary>
/// The game's scene with the menu screens laid out, for the headless host. Panels the scene has filled
/// already are left as they are.
/// </summary>
internal static class MenuWiring
{
    public static Engine.Scene Build()
    {
        var scene = GameScene.Build();
        var screen = scene.AllObjects().Select(o => o.GetComponent<GameCanvas>()).First(c => c != null)!;
        var menu = screen.MainMenuPanel!;
        if (menu.GetComponent<MainMenuScript>() == null) MainMenuLayout.Fill(menu, menu.AddComponent<MainMenuScript>());
        if (screen.SavesPanel!.Slots.Count == 0) SavesLayout.Fill(screen.SavesPanel.GameObject, screen.SavesPanel);
        if (screen.SaveSlotsPanel!.RowTemplate == null) SaveSlotsLayout.Fill(screen.SaveSlotsPanel.GameObject, screen.SaveSlotsPanel);
        if (screen.DeleteConfirmPanel!.GameObject.Transform.ChildCount == 0) DeleteConfirmLayout.Fill(screen.DeleteConfirmPanel.GameObject, screen.DeleteConfirmPanel);
        if (screen.LoadConfirmPanel!.GameObject.Transform.ChildCount == 0) LoadConfirmLayout.Fill(screen.LoadConfirmPanel.GameObject, screen.LoadConfirmPanel);
        var hud = screen.UIPanel!;
        hud.BtnEndDay ??= new GameObject("BtnEndDay", hud.GameObject);
        return scene;
    }
}
