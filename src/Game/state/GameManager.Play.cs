namespace Candlewick.Game.State;

// The running game: orders and days, money, reputation, summons and ritual, inventory and garden,
// figures. Collections start empty rather than missing.
public static partial class GameManager
{
    public static int CurrentOrder { get; set; }
    public static int CurrentEventNum { get; set; }
    public static List<int> CurrentOrdersList { get; set; } = [];
    public static int MaxOrdersCount { get; set; }
    /// <summary>Order number → days left before the order joins a day's list.</summary>
    public static OrderedDictionary<int, int> DelayedOrders { get; set; } = [];
    /// <summary>Order number → event that replaces the order's start event.</summary>
    public static OrderedDictionary<int, int> OrderNewStartEvent { get; set; } = [];
    public static List<int> FinishedOrders { get; set; } = [];
    public static List<int> FinishedOrdersRepeat { get; set; } = [];
    public static List<int> FinishedOrdersRepeatTrash { get; set; } = [];
    public static List<int> FinishedOrdersRemove { get; set; } = [];
    public static int DayNum { get; set; }
    public static int CalendarDayNum { get; set; }
    public static bool IsNight { get; set; }

    public static int Money { get; set; }
    public static int MoneyAdd { get; set; }
    public static int HaggleMoney { get; set; }
    public static int CreditMoney { get; set; }
    public static int CreditDays { get; set; }
    public static int TaxMoney { get; set; }

    public static int Reputation { get; set; }
    public static int ReputationLevel { get; set; }
    /// <summary>Level → points needed to reach it; the game screen fills it.</summary>
    public static OrderedDictionary<int, int> ReputationLevelTypes { get; set; } = [];
    public static int SatisfactionLevel { get; set; }

    public static int SummonsCount { get; set; }
    public static bool SummonsFail { get; set; }
    public static int SummonsNeed { get; set; }
    public static int SummonsNeedMax { get; set; }
    public static bool RitualStart { get; set; }
    public static bool RitualSuccess { get; set; }
    public static int SelectedCircleType { get; set; }
    public static List<int> Circles { get; set; } = [];
    public static OrderedDictionary<int, int> RitualCirclesSuccessCount { get; set; } = [];
    public static OrderedDictionary<int, int> RitualCirclesLevel { get; set; } = [];
    /// <summary>Mastery level → successes needed to reach it; the game screen fills it.</summary>
    public static OrderedDictionary<int, int> RitualCirclesLevelTypes { get; set; } = [];
    public static OrderedDictionary<int, int> CurrentDrawCircles { get; set; } = [];
    public static OrderedDictionary<int, List<int>> DrawedCircles { get; set; } = [];
    public static List<int> RitualProperties { get; set; } = [];
    public static List<int> RitualPropertiesPlace { get; set; } = [];
    public static List<int> RitualIngredientsToReturnCost { get; set; } = [];
    public static List<int> IngredientsOnBoard { get; set; } = [];
    public static int DraggedIngredient { get; set; }
    public static int HoveredIngredient { get; set; }
    public static int CurrentDrawLineLength { get; set; }
    public static int SummoneInvisible { get; set; }

    public static List<int> Artifacts { get; set; } = [];
    public static OrderedDictionary<int, int> InventoryIngredients { get; set; } = [];
    public static OrderedDictionary<int, int> IngredientsAdd { get; set; } = [];
    public static OrderedDictionary<int, int> InventoryIngredientGrow { get; set; } = [];
    public static int InventoryPotsCount { get; set; }
    public static int InventoryFlasksCount { get; set; }
    /// <summary>Garden bed number → what grows in it.</summary>
    public static OrderedDictionary<int, GrowIngredient> GrowIngredient { get; set; } = [];
    public static int IngredientSearchType { get; set; }
    public static int IngredientSearchCount { get; set; }
    public static bool IngredientSearchReturn { get; set; }
    public static OrderedDictionary<int, int> FindIngredients { get; set; } = [];
    public static bool SklankaInvisibleBought { get; set; }
    public static bool KompasBought { get; set; }
    public static bool GrowPlant { get; set; }
    public static bool GrowCrystall { get; set; }
    public static bool TipsGive { get; set; }
    public static bool LeikaActive { get; set; }
    public static bool BankaActive { get; set; }

    /// <summary>Client figures in the shop; the screen's figure type replaces object when it lands.</summary>
    public static List<object> CurrentClient { get; set; } = [];
    /// <summary>Creature figures in the scene; the screen's figure type replaces object when it lands.</summary>
    public static List<object> CurrentSummoner { get; set; } = [];
    public static List<int> FinishedClients { get; set; } = [];
    public static List<int> FinishedSummoners { get; set; } = [];
    public static List<int> StreetClients { get; set; } = [];
    public static int ClientFavoriteColorNum { get; set; }
    public static int ClientFavoriteMusicNum { get; set; }
    public static bool ClientFavoriteColor { get; set; }
    public static bool ClientFavoriteMusic { get; set; }
}
