namespace Candlewick.Game.Input.Dispatch;

/// <summary>What a frame's key or pad button asks of the open screen: one handler call, or nothing.</summary>
public enum DispatchCommand
{
    None,

    // The main menu and the screens over it.
    CloseSaveScreen,
    EndingNext,
    IntroSkip,
    Quit,
    DeleteSlot,

    // The pause menu and the settings.
    SettingsOk,
    PauseReturn,

    // The circle book and the endings gallery.
    BookClose,
    BookSelectCircle,
    FinalsClose,

    // Play.
    SpongeShow,
    SpongeHide,
    ArrowLeft,
    ArrowRight,
    ArrowUp,
    ArrowDown,
    CreditSlide,
    CursorCycle,
    HaggleStop,
    HaggleStart,
    HaggleClose,
    CancelOrder,
    TradeSell,
    TradeBuy,
    TradeClose,
    TrackPlay,
    TrackConfirm,
    GramophoneOpen,
    GramophoneClose,
    EndDay,
    CompleteRitual,
    CreditApply,
    CreditClose,
    Plant,
    PlantingClose,
    ChalkColourApply,
    ChalkColourCancel,
    TutorialNext,
    CoinToJar,
    CircleBook,
    Note,
    Shop,
    PillEnding,
    CursorDown,
    CursorUp,
    IngredientCardClose,
    TavernNoticeClose,
    OpenPause,
    GrowObject,
    RitualObject,
    DropObject,
}
