using Candlewick.Engine;
using Candlewick.Engine.Audio;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Menus;

namespace Candlewick.Game.Screen;

// Placeholder until the scene root (fields, cursors, pictures), and the music player land on
// this branch: the members the day cycle and the menus call, with the names and shapes those parts give them.
public sealed partial class GameCanvas
{
    public GameObject? MainMenuPanel;
    public GameObject? MenuPanel;
    public SettingsPanel? SettingsPanel;
    public GameObject? CreditsPanel;
    public UIPanel? UIPanel;
    public RitualPanel? RitualPanel;
    public DialogPanel? DialogPanel;
    public TradePanel? TradePanel;
    public GrammofonPanel? GrammofonPanel;
    public FinalsPanel? FinalsPanel;
    public SavesPanel? SavesPanel;
    public SaveSlotsPanel? SaveSlotsPanel;
    public DeleteConfirmPanel? DeleteConfirmPanel;
    public LoadConfirmPanel? LoadConfirmPanel;
    public EndPanel? EndPanel;
    public TradingGamePanel? TradingGamePanel;
    public TrainingPanel? TrainingPanel;
    public DemoThanksPanel? DemoThanksPanel;
    public CanvasGroup? Darkness;
    public GameObject? UIBlocked;
    public GameObject? RoomMain;
    public GameObject? RoomRitual;

    public void SetCursorState(int stateNum) => State.GameManager.CursorState = stateNum;

    public void SetGamepadCursor(bool resetPos) { }

    public Picture? GetSprite(string name) => Pictures.GetOrGenerate(name);

    public float GetCreditCoeff() => 1.05f;

    public AudioSource? PlaySoundAudioSource(int num, float volume) => null;
}
