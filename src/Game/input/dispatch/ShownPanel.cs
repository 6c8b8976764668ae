namespace Candlewick.Game.Input.Dispatch;

/// <summary>The panels whose showing decides what a button does.</summary>
[Flags]
public enum ShownPanel
{
    None = 0,
    MainMenu = 1 << 0,
    Saves = 1 << 1,
    SaveSlots = 1 << 2,
    DeleteConfirm = 1 << 3,
    LoadConfirm = 1 << 4,
    Ending = 1 << 5,
    Dialog = 1 << 6,
    Ritual = 1 << 7,
    Trade = 1 << 8,
    Haggle = 1 << 9,
    Credit = 1 << 10,
    Gramophone = 1 << 11,
    Planting = 1 << 12,
    ChalkColour = 1 << 13,
    Tutorial = 1 << 14,
    IngredientCard = 1 << 15,
    TavernNotice = 1 << 16,
    DemoThanks = 1 << 17,

    /// <summary>Any of the slot screens over the main menu.</summary>
    SaveScreens = Saves | SaveSlots | DeleteConfirm | LoadConfirm,
}
