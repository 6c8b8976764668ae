using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// One card of the endings gallery. A reached ending shows its picture and title and plays its ending again
/// when chosen; an unreached one shows the locked face, and choosing it rattles the lock.
/// </summary>
public sealed class ButtonFinal : Component
{
    public const int LOCKED_SOUND = 22;
    public const float LOCKED_SOUND_VOLUME = 0.4f;
    public const string LOCK_TRIGGER = "Moving";

    public int FinalNum;
    public Image? FinalImage;
    public GameObject? Blocked;
    public Animator? Lock;

    /// <summary>The card's caption: the ending's title once reached.</summary>
    public Text? Title;

    private static GameCanvas? Canvas => GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        var reached = FinalsPanel.Reached(FinalNum);
        if (reached && FinalImage != null) FinalImage.Picture = Canvas?.GetSprite(EndPanel.FINAL_PREFIX + FinalNum);
        FinalImage?.GameObject.SetActive(reached);
        Blocked?.SetActive(!reached);
        Title?.GameObject.SetActive(reached);
        if (reached && Title != null) Title.Value = EndingTitle(FinalNum);
    }

    public void FinalButton()
    {
        if (GameManager.ControlBlocked) return;
        if (FinalsPanel.Reached(FinalNum))
        {
            Canvas?.SetFinal(FinalNum);
            return;
        }
        GameManager.Hooks.PlaySound(LOCKED_SOUND, LOCKED_SOUND_VOLUME);
        Lock?.SetTrigger(LOCK_TRIGGER);
    }

    /// <summary>An ending's title: the first line of its text.</summary>
    public static string EndingTitle(int finalNum)
    {
        var text = Localize.getLocalization(EndPanel.FINAL_PREFIX + finalNum);
        var end = text.IndexOf('\n');
        return end < 0 ? text : text[..end];
    }
}
