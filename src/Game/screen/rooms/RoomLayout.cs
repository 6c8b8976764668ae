using R = Candlewick.Game.State.GameManager.RoomTypes;

namespace Candlewick.Game.Screen.Rooms;

/// <summary>
/// The display's layout for one room: whether the counters show, what happens to the note, the order and
/// exit icons (null: left as they are), the tutorial step the visit completes, the event the room opens
/// with (0: none), the rooms hidden behind it, and whether the pointer returns to the plain hand.
/// </summary>
public sealed record RoomLayout(
    bool Counters,
    NoteMode Note,
    bool? IconOrder,
    (int From, int To)? TutorialStep,
    int EntryEvent,
    R[] Hides,
    bool HandCursor,
    bool ShowsRitualScreen)
{
    /// <summary>The trader greets with his wares, the bank with its ledger, the tavern with its landlady.</summary>
    public const int TRADER_EVENT = 178;
    public const int BANK_EVENT = 1115;
    public const int TAVERN_EVENT = 1172;

    public static RoomLayout For(R room) => room switch
    {
        R.Main => new(true, NoteMode.Keep, false, (8, 9), 0, [R.Ritual, R.Grow, R.City, R.Trader], true, false),
        R.Ritual => new(false, NoteMode.Keep, true, (9, 10), 0, [R.Grow, R.Trader], false, true),
        R.Grow => new(false, NoteMode.Hidden, null, null, 0, [R.Ritual], false, false),
        R.City => new(false, NoteMode.Hidden, null, null, 0, [R.Ritual, R.Trader, R.Bank, R.Tavern], false, false),
        R.Trader => new(true, NoteMode.Hidden, false, (4, 5), TRADER_EVENT, [R.City, R.Ritual], true, false),
        R.Bank => new(true, NoteMode.Hidden, false, null, BANK_EVENT, [R.City], false, false),
        _ => new(true, NoteMode.Hidden, false, null, TAVERN_EVENT, [R.City], false, false),
    };
}
