using Candlewick.Engine;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Scenes;

/// <summary>The question before an earlier day is begun again.</summary>
public static class LoadConfirmLayout
{
    public static void Fill(GameObject panel, LoadConfirmPanel confirm) =>
        MenuWidgets.Confirm(panel, "UI_LOAD_CONFIRM", "UI_LOAD", confirm.LoadButton, confirm.ExitButton);
}
