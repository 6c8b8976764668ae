using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// A client figure: it walks into the shop to its place in the queue, opens the order's dialog from the
/// counter and walks back out; or, as a passer-by, crosses the city street. It moves itself by the velocity
/// of its body, one physics step at a time, and faces right while its x scale is positive.
/// </summary>
public sealed partial class ClientPrefabScript : Component
{
    public const float START_X = -14.2f;
    public const float EXIT_X = -14.7f;
    public const float WALK_SPEED = 3.5f;
    public const float QUEUE_SPACING = 2.5f;
    public const float QUEUE_X = -5.1f;
    public const float QUEUE_X_NARROW = -4.3f;
    public const float QUEUE_X_WIDE = -6.1f;
    public const float NARROW_SCREEN = 1.34f;
    public const float WIDE_SCREEN = 2.0f;
    public const float LEAVE_DELAY = 1.5f;

    /// <summary>The client kinds this figure can play.</summary>
    public List<int> ClientTypes = [];

    /// <summary>Body animation: "Go" walks, "Idle" stands.</summary>
    public Animator? ClientAnimator;

    /// <summary>The face's animation, if the figure has one: "Fail".</summary>
    public Animator? ClientHeadAnimator;

    /// <summary>The client's favourite chalk colour, counted from 1; 0 for none.</summary>
    public int FavoriteColorNum;

    /// <summary>The client's favourite record, 1 to 5; anything else for none.</summary>
    public int FavoriteMusicNum;

    /// <summary>Builds a new figure of this kind: set on the templates the display creates figures from.</summary>
    public Func<GameObject>? Factory;

    private int _num = -1;
    private int _clientNum = -1;
    private bool _endOrder;
    private bool _streetClient;
    private Rigidbody2D? _body;
    private FigureSorting? _sorting;

    /// <summary>Where the first client stands on a screen of this width-to-height ratio.</summary>
    public static float QueueStartX(float screenSize) =>
        screenSize < NARROW_SCREEN ? QUEUE_X_NARROW : screenSize > WIDE_SCREEN ? QUEUE_X_WIDE : QUEUE_X;

    /// <summary>Where the client at queue place <paramref name="num"/> stands.</summary>
    public static float QueueX(int num, float screenSize) => QueueStartX(screenSize) - QUEUE_SPACING * num;

    // Hidden with its room (play left for the menu), the figure's walk is cut short: it leaves the stage,
    // so that it neither stands frozen when play comes back nor keeps the next send of it waiting.
    protected override void OnDisable()
    {
        _crossing = 0f;
        if (!GameObject.ActiveSelf) return;
        _endOrder = false;
        SetVelocity(0f);
        GameObject.SetActive(false);
    }

    /// <summary>Joins the current order at queue place <paramref name="num"/> and walks in.</summary>
    public void StartOrder(int num, bool startOrder)
    {
        _num = num;
        GameManager.ClientFavoriteColorNum = FavoriteColorNum;
        GameManager.ClientFavoriteMusicNum = FavoriteMusicNum;
        GameManager.ClientFavoriteMusic = false;
        GameManager.ClientFavoriteColor = false;
        SetSortingOrder(4 - num);
        _streetClient = false;
        if (!FacesRight) TurnAbout();
        if (_endOrder)
        {
            _endOrder = false;
            // The client at the counter opens the order: leaving it out would leave the order without a dialog.
            if (num != 0)
            {
                GameObject.SetActive(false);
                return;
            }
            Engine.Services.Log.Warning($"Client figure {_clientNum} was still leaving when called to the counter; it serves the order.");
        }
        GameManager.CurrentClient.Add(this);
        StartRoutine(IStartOrder(num, startOrder));
    }

    public IEnumerator IStartOrder(int num, bool startOrder)
    {
        ClientAnimator?.SetTrigger("Go");
        var target = QueueX(num, GameManager.ScreenSize);
        while (Transform.Position.X < target)
        {
            SetVelocity(GameManager.GameState == GameManager.States.Game ? WALK_SPEED : 0f);
            yield return Wait.FixedStep;
        }
        Arrive();
        GameManager.DialogStart = true;
        GameManager.RitualSuccess = false;
        if (startOrder && GameManager.RoomType == GameManager.RoomTypes.Main && num == 0)
        {
            (GameManager.CanvasGame as GameCanvas)?.DialogPanel?.SetEvent(GameManager.CurrentEventNum);
        }
    }

    /// <summary>Sends the figure out of the shop; a story scene's exit keeps the creatures and leaves at once.</summary>
    public void SetEndOrder(bool cutScene)
    {
        if (!cutScene && _num == 0 && GameManager.SummoneInvisible == 0)
        {
            var creatures = GameManager.CurrentSummoner.OfType<SummonerPrefabScript>().ToList();
            for (var i = 0; i < creatures.Count; i++) creatures[i].Go(i);
        }
        StartRoutine(EndOrder(cutScene));
    }

    public IEnumerator EndOrder(bool cutScene)
    {
        if (!cutScene)
        {
            _endOrder = true;
            SetSortingOrder(3 - _num);
            yield return new WaitForSeconds(_num * LEAVE_DELAY);
        }
        ClientAnimator?.SetTrigger("Go");
        if (FacesRight) TurnAbout();
        // The way out does not wait for menus: the figure keeps walking while the book is open.
        while (Transform.Position.X > EXIT_X)
        {
            SetVelocity(-WALK_SPEED);
            yield return Wait.FixedStep;
        }
        SetVelocity(0f);
        if (!cutScene) _endOrder = false;
        GameObject.SetActive(false);
    }

    /// <summary>A story scene walks the client right to <paramref name="newPos"/> and turns it to a side (1 right, −1 left).</summary>
    public void ClientGo(float newPos, int endScale, int endSortingOrder) => StartRoutine(IClientGo(newPos, endScale, endSortingOrder));

    public IEnumerator IClientGo(float newPos, int endScale, int endSortingOrder)
    {
        ClientAnimator?.SetTrigger("Go");
        var x = Transform.Position.X;
        if ((x < newPos && !FacesRight) || (x > newPos && FacesRight)) TurnAbout();
        while (Transform.Position.X < newPos)
        {
            SetVelocity(GameManager.GameState == GameManager.States.Game ? WALK_SPEED : 0f);
            yield return Wait.FixedStep;
        }
        Arrive();
        SetSortingOrder(endSortingOrder);
        switch (endScale)
        {
            case 1:
                if (!FacesRight) TurnAbout();
                break;
            case -1:
                if (FacesRight) TurnAbout();
                break;
            default:
                TurnAbout();
                break;
        }
    }

    /// <summary>The client's face falls: a ritual for it failed.</summary>
    public void SetFail() => ClientHeadAnimator?.SetTrigger("Fail");

    public List<int> GetClientTypes() => ClientTypes;

    public bool IsStreetClient() => _streetClient;

    public int GetClientNum() => _clientNum;

    public void SetClientNum(int num) => _clientNum = num;

    public void SetEndOrderActive(bool active) => _endOrder = active;

    /// <summary>Whether the figure is walking out after an order.</summary>
    public bool IsEndingOrder => _endOrder;

    private bool FacesRight => Transform.LocalScale.X > 0f;

    private void TurnAbout() => Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };

    private void Arrive()
    {
        SetVelocity(0f);
        ClientAnimator?.GetComponent<NPCAnimScript>()?.Step();
        ClientAnimator?.SetTrigger("Idle");
    }

    private void SetVelocity(float x)
    {
        _body ??= GetComponent<Rigidbody2D>();
        if (_body != null) _body.Velocity = new Vector2(x, 0f);
    }

    private void SetSortingOrder(int order)
    {
        _sorting ??= GetComponent<FigureSorting>();
        _sorting?.SetOrder(order);
    }
}
