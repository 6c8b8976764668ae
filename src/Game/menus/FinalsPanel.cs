using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The gallery of the endings: one card per ending, a reached one with its picture, an unreached one locked.
/// It opens from the main menu's endings button and after every ending.
/// </summary>
public sealed partial class FinalsPanel : Component
{
    protected override void OnEnable()
    {
        MainMenuLayering.Raise();
        GameManager.GameState = GameManager.States.AllFinals;
    }

    protected override void OnDisable() => GameManager.GameState = GameManager.States.MainMenu;

    /// <summary>Closes the endings gallery.</summary>
    public void CloseButton()
    {
        if (GameManager.ControlBlocked) return;
        MenuSounds.Click();
        if (MainMenuLayering.MenuShown()) MainMenuLayering.Lower();
        UIManager.CloseInterface(GameObject);
    }

    /// <summary>Whether the player has reached ending <paramref name="finalNum"/> in any game.</summary>
    public static bool Reached(int finalNum) => SaveLoadScript.NodesData.GameFinals?.Contains(finalNum) == true;
}
