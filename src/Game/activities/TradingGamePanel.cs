using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The haggling game: an arrow runs along a bar of coin zones; each stop on a zone wins its coins, a stop
/// elsewhere loses one, the finish mark ends the game. What is won is handed back to the dialog on closing.
/// </summary>
public sealed partial class TradingGamePanel : Component
{
    public const float MAX_HAGGLING_TIME = 10f;

    public Text? TimeText;
    public Text? MoneyText;
    public Text? MoneyMinText;
    public Text? MoneyMaxText;
    public Text? HaggleFinishText;
    public GameObject? SliderGame;
    public List<HaggleScript> Haggles = [];
    public Rigidbody2D? Arrow;
    public GameObject? CloseBtn;
    public GameObject? StartHaggleBtn;
    public GameObject? StopHaggleBtn;

    private bool _isHaggling;
    private bool _arrowGoRight;
    private bool _arrowStop;
    private bool _firstOpen = true;
    private int _money;
    private float _time;

    /// <summary>Coins won so far; negative is a loss.</summary>
    public int Money => _money;

    /// <summary>Seconds left.</summary>
    public float TimeLeft => _time;

    public bool IsHaggling => _isHaggling;

    /// <summary>A stop is being played out and scored.</summary>
    public bool IsStopping => _arrowStop;

    public float GetMaxHagglingTime() => MAX_HAGGLING_TIME;

    /// <summary>The least the player can lose, by haggling level.</summary>
    public int GetMinHagglingMoney() => GM.HagglingLevel switch
    {
        1 => -2,
        2 => -4,
        3 => -6,
        _ => -2,
    };

    /// <summary>The most the player can win, by haggling level.</summary>
    public int GetMaxHagglingMoney() => GM.HagglingLevel switch
    {
        1 => 10,
        2 => 20,
        _ => 30,
    };

    /// <summary>Whether the game is stopped, its close button showing.</summary>
    public bool GetCloseBtnActive() => CloseBtn?.ActiveSelf == true;

    // Every opening is a fresh game: nothing won, the full time, the arrow at the left end, the zones placed anew.
    protected override void OnEnable()
    {
        _money = 0;
        _time = GetMaxHagglingTime();
        SetShown(true);
        SetTimeText();
        if (MoneyMinText != null) MoneyMinText.Value = "min " + Red(GetMinHagglingMoney()) + COIN;
        if (MoneyMaxText != null) MoneyMaxText.Value = "max " + Green(GetMaxHagglingMoney()) + COIN;
        SetMoneyText();

        GM.HagglingFinish = false;
        GM.HagglingProcess = false;
        GM.HagglingType = 0;
        _arrowStop = false;
        _isHaggling = false;
        _arrowGoRight = true;
        if (Arrow != null)
        {
            Arrow.Velocity = default;
            Arrow.Transform.LocalPosition = Arrow.Transform.LocalPosition with { X = -ARROW_END, Z = 0f };
        }
        CloseBtn?.SetActive(true);
        StartHaggleBtn?.SetActive(true);
        StopHaggleBtn?.SetActive(false);
        HideStopResult();

        if (_firstOpen)
        {
            for (var i = 0; i < Haggles.Count; i++) Haggles[i].SetNum(i);
            _firstOpen = false;
        }
        foreach (var zone in Haggles) zone.GameObject.SetActive(GM.HagglingLevel >= zone.HaggleType);
        GM.HaggleActiveNum = -1;
        HagglesUpdate();
    }

    // The bar and its four texts while a game runs, the result alone once it is over.
    private void SetShown(bool playing)
    {
        SliderGame?.SetActive(playing);
        TimeText?.GameObject.SetActive(playing);
        MoneyText?.GameObject.SetActive(playing);
        MoneyMinText?.GameObject.SetActive(playing);
        MoneyMaxText?.GameObject.SetActive(playing);
        HaggleFinishText?.GameObject.SetActive(!playing);
    }
}
