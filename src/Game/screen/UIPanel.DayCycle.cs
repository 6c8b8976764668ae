using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// The heads-up display as the day's controller: the reset at day start, taking the next order, nightfall,
// the end-day button with the night's bookkeeping, the city by day and by night, and the wall calendar.
public sealed partial class UIPanel : Component
{
    public const float NIGHTFALL_FADE = 0.5f;
    public const float NIGHTFALL_PAUSE = 1f;
    /// <summary>A client type the trader plays: his doors are shut while he is in the shop.</summary>
    public const int TRADER_CLIENT_TYPE = 12;
    /// <summary>A client type the banker plays: the bank's door is shut while he is in the shop.</summary>
    public const int BANKIR_CLIENT_TYPE = 79;

    /// <summary>The client figure templates; a figure's number is its place in this list.</summary>
    public List<ClientPrefabScript?> Clients = [];
    public Transform? StreetClientsParent;
    public Picture? MainRoomCityDay;
    public Picture? MainRoomCityNight;
    public SpriteRenderer? StreetCity1;
    public SpriteRenderer? StreetCity2;
    public GameObject? CityDay;
    public GameObject? CityNight;
    public GameObject? CityDayTraderDoorOpened;
    public GameObject? CityDayTraderDoorClosed;
    public GameObject? CityNightTraderDoorOpened;
    public GameObject? CityNightTraderDoorClosed;
    public GameObject? CityDayBankirDoorOpened;
    public GameObject? CityDayBankirDoorClosed;
    public Transform? CityDayArrowHour;
    public Transform? CityDayArrowMinute;
    public GameObject? BtnEndDay;
    public GameObject? BtnArrowLeft;
    public GameObject? BtnArrowRight;
    public GameObject? BtnArrowDown;
    public CalendarScript? Calendar;

    // The passers-by sent last, kept from day to day at their full size: growing it would make garbage mid-play.
    private readonly List<int> _streetClients = new(STREET_CLIENTS_REMEMBERED + 1);

    /// <summary>Resets the display for a new day; the day start calls it with the screen black.</summary>
    public void SetGame(bool firstDay)
    {
        _streetClients.Clear();
        GameManager.RoomType = GameManager.RoomTypeOld = GameManager.RoomTypes.Main;
        GameManager.Hooks.Hud.SetRoomArrows(true, false);
        if (firstDay)
        {
            // The rooms stay shut through the first day's fade; taking the first order decides them anew.
            foreach (var arrow in new[] { BtnArrowLeft, BtnArrowRight, BtnArrowDown })
            {
                var button = arrow?.GetComponent<Button>();
                if (button != null) button.Interactable = false;
            }
        }
        UIManager.OpenInterface(GameObject, true);
        SetCityDay(true);
        SetDay();
        if (StreetClientsParent != null)
        {
            foreach (var passer in StreetClientsParent.Children.ToList())
            {
                if (passer.GameObject.ActiveSelf) passer.GameObject.SetActive(false);
            }
        }
        ReleaseIdleFigures();
        if (_streetClientsCoroutine is not { IsRunning: true }) SetStreetClients();
    }

    /// <summary>Takes the next order of the day and sends its clients in, or lets the night fall when none is left.</summary>
    public void SetClient()
    {
        GameManager.RitualProperties.Clear();
        GameManager.RitualIngredientsToReturnCost.Clear();
        if (GameManager.GameFinal) return;
        var orders = GameManager.CurrentOrdersList;
        // An order the table lacks, or one nobody comes for, could never be served: it is dropped.
        while (orders.Count > 0 && !CanServe(orders[0])) orders.RemoveAt(0);
        if (orders.Count == 0)
        {
            SetCityDay(false);
            SetTraderDoor(true);
            SetBankirDoor(true);
            GameManager.CurrentOrder = 0;
            GameManager.Hooks.Hud.SetRoomArrows(true, false);
            StartRoutine(IEndDay());
            return;
        }
        SetCityHourArrows();
        GameManager.CurrentOrder = orders[0];
        orders.RemoveAt(0);
        GameManager.Hooks.Hud.SetRoomArrows(true, false);
        var order = GameManager.OrdersText[GameManager.CurrentOrder];
        GameManager.CurrentEventNum = GameManager.OrderNewStartEvent.TryGetValue(GameManager.CurrentOrder, out var replaced)
            ? replaced
            : order.StartEventNum;
        SetRitualData();
        SetTraderDoor(!order.ClientType.Contains(TRADER_CLIENT_TYPE));
        SetBankirDoor(!order.ClientType.Contains(BANKIR_CLIENT_TYPE));
        var figureTypes = Clients.Select(c => (IReadOnlyList<int>)(c?.ClientTypes ?? [])).ToList();
        for (var k = 0; k < order.ClientType.Count; k++)
        {
            var figure = FigureChoice.Choose(order.ClientType[k], figureTypes, GameManager.FinishedClients, Rng.Range);
            StartRoutine(ISetClient(k, figure, true));
        }
    }

    public void SetCityDay(bool active)
    {
        CityDay?.SetActive(active);
        CityNight?.SetActive(!active);
    }

    /// <summary>The street seen from the shop by day, then the counters.</summary>
    public void SetDay()
    {
        if (StreetCity1 != null)
        {
            StreetCity1.Picture = MainRoomCityDay;
            StreetCity1.GameObject.SetActive(true);
        }
        StreetCity2?.GameObject.SetActive(false);
        GameManager.Hooks.Hud.UpdateParameters();
    }

    public void SetTraderDoor(bool opened)
    {
        CityDayTraderDoorOpened?.SetActive(opened);
        CityNightTraderDoorOpened?.SetActive(opened);
        CityDayTraderDoorClosed?.SetActive(!opened);
        CityNightTraderDoorClosed?.SetActive(!opened);
    }

    public void SetBankirDoor(bool opened)
    {
        CityDayBankirDoorOpened?.SetActive(opened);
        CityDayBankirDoorClosed?.SetActive(!opened);
    }

    /// <summary>The city clock by the share of orders done, the one about to be taken counted as left.</summary>
    public void SetCityHourArrows()
    {
        var done = CityClock.DoneShare(GameManager.CurrentOrdersList.Count, GameManager.MaxOrdersCount);
        if (CityDayArrowHour != null) CityDayArrowHour.LocalRotation = CityClock.HourAngle(done);
        if (CityDayArrowMinute != null)
        {
            CityDayArrowMinute.LocalRotation = CityClock.MinuteAngle(done, Rng.Range(0, CityClock.MINUTE_FACTOR_MAX + 1));
        }
    }

    /// <summary>Nightfall: the street view darkens, and a moment later the end-day button shows in the shop.</summary>
    public IEnumerator IEndDay()
    {
        if (StreetCity2 != null)
        {
            StreetCity2.Picture = MainRoomCityNight;
            StreetCity2.Color = new Color(1f, 1f, 1f, 0f);
            StreetCity2.GameObject.SetActive(true);
            var layer = StreetCity2;
            yield return StepFade.Up(NIGHTFALL_FADE, alpha => layer.Color = new Color(1f, 1f, 1f, alpha));
        }
        if (StreetCity1 != null)
        {
            StreetCity1.Picture = MainRoomCityNight;
            StreetCity1.Color = Color.White;
        }
        StreetCity2?.GameObject.SetActive(false);
        yield return new WaitForSeconds(NIGHTFALL_PAUSE);
        GameManager.IsNight = true;
        BtnEndDay?.SetActive(GameManager.RoomType == GameManager.RoomTypes.Main);
    }

    /// <summary>Ends the day: the night's bookkeeping, the autosave, then the next day's start.</summary>
    public void EndDayButton()
    {
        if (GameManager.ControlBlocked || BtnEndDay is not { ActiveSelf: true }) return;
        GameManager.Hooks.PlaySound(GameManager.SOUND_CLICK, GameManager.SOUND_CLICK_VOLUME);
        GameManager.ControlBlocked = true;
        var canvas = GameManager.CanvasGame as GameCanvas;
        EndOfDayBooks.Run(GameCanvas.GetCreditCoeff(), UpdateGrowIngredients, CalendarUpdate);
        SaveLoadScript.Save(SaveLoadScript.Nodes, true);
        canvas?.SetGame(false, false);
    }

    /// <summary>Redraws the wall calendar when it hangs on the wall.</summary>
    public void CalendarUpdate()
    {
        if (Calendar is { GameObject.ActiveSelf: true }) Calendar.SetCalendar();
    }

    private static bool CanServe(int order) =>
        GameManager.OrdersText.TryGetValue(order, out var row) && row.ClientType.Count > 0;
}
