using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// By day the tavern's door is shut: a notice says so until the player closes it.
public sealed partial class TavernClosedPanel : Component
{
    public const string TAVERN_CLOSED_KEY = "TAVERN_CLOSED";

    /// <summary>The notice's localized text.</summary>
    public Localize? Txt;

    public void SetTavern()
    {
        Txt?.SetLocalizationKey(TAVERN_CLOSED_KEY);
        UIManager.OpenInterface(GameObject, true);
    }

    public void CloseButton()
    {
        GameManager.Hooks.PlaySound(GameManager.SOUND_CLICK, GameManager.SOUND_CLICK_VOLUME);
        UIManager.CloseInterface(GameObject);
    }
}
