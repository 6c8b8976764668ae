/*
 * Numbers the conditions and effects that table scripts can name, giving the rules readable
 * constants for them. Answers parses its conditions and its stats into the same StatScript type,
 * so tests and actions share one number space and a code must be unique across both. The tables
 * hold the bare numbers, so renumbering a constant changes the meaning of rows already written.
 */
namespace Candlewick.Game.State;

// The stat codes of the condition and effect scripts written in the orders and answers tables.
public static partial class GameManager
{
    public const int STAT_REPUTATION_ADD = 1;
    public const int STAT_REPUTATION_EQUALS_X = 2;
    public const int STAT_REPUTATION_MORE_X = 3;
    public const int STAT_REPUTATION_LESS_X = 4;
    public const int STAT_STATUS_ADD = 5;
    public const int STAT_STATUS_DECREASE = 6;
    public const int STAT_STATUS_REMOVE = 7;
    public const int STAT_STATUS_PROGRESS_HAS_X = 8;
    public const int STAT_STATUS_PROGRESS_NO_X = 9;
    public const int STAT_STATUS_PROGRESS_IS_X = 10;
    public const int STAT_STATUS_PROGRESS_MORE_X = 11;
    public const int STAT_STATUS_PROGRESS_LESS_X = 12;
    public const int STAT_SOUND_PLAY = 13;
    public const int STAT_ADD_MUSIC = 14;
    public const int STAT_REMOVE_ALL_MUSIC = 15;
    public const int STAT_RITUAL_START = 16;
    public const int STAT_NEXT_ORDER = 17;
    public const int STAT_MONEY_ADD = 18;
    public const int STAT_MONEY_EQUALS_X = 19;
    public const int STAT_MONEY_MORE_X = 20;
    public const int STAT_MONEY_LESS_X = 21;
    public const int STAT_INGREDIENT_ADD = 22;
    public const int STAT_INGREDIENT_EQUALS_X = 23;
    public const int STAT_INGREDIENT_MORE_X = 24;
    public const int STAT_INGREDIENT_LESS_X = 25;
    public const int STAT_TRADE_START = 26;
    /// <summary>
    /// The search codes are not one unbroken run: 27, 28, 30, 31 and 37 belong to it, while 29
    /// concerns orders, so a range check from 27 to 31 would catch a foreign code.
    /// </summary>
    public const int STAT_INGREDIENT_SEARCH = 27;
    public const int STAT_INGREDIENT_SEARCH_COUNT = 28;
    public const int STAT_ORDER_CHANGE_START_EVENT = 29;
    public const int STAT_INGREDIENT_SEARCH_GO = 30;
    public const int STAT_INGREDIENT_SEARCH_TAKE = 31;
    /// <summary>
    /// Tests the level, kept apart from the points that codes 2 to 4 compare.
    /// </summary>
    public const int STAT_REPUTATION_LEVEL_MORE_X = 32;
    public const int STAT_REPUTATION_LEVEL_LESS_X = 33;
    public const int STAT_INGREDIENT_COST_RETURN = 34;
    public const int STAT_FINAL = 35;
    public const int STAT_ORDER_REPEAT = 36;
    public const int STAT_INGREDIENT_SEARCH_RETURN = 37;
    public const int STAT_TAKE_CREDIT = 38;
    public const int STAT_IS_CREDIT = 39;
    public const int STAT_PAY_CREDIT = 40;
    public const int STAT_PAY_TAX = 41;
    public const int STAT_CHANGE_STREET_CLIENT = 42;
    public const int STAT_TRADE_ARTIFACT_START = 43;
    public const int STAT_ARTIFACT_ADD = 44;
    public const int STAT_ARTIFACT_HAS = 45;
    /// <summary>
    /// Codes 1 to 46 are all taken, so the next free one is 47.
    /// </summary>
    public const int STAT_ARTIFACT_HAS_NOT = 46;
}
