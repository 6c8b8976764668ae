using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// Sending the order's clients into the shop, and the passers-by in the city street. The shop's figures are
// created from the templates of Clients on first use and kept, hidden, under their parent for the next time
// that day; a new day lets go of the hidden ones. The street keeps a few figures of its own from the first
// day on and dresses a free one as each passer-by, so that a passer-by coming out builds nothing.
public sealed partial class UIPanel
{
    public const float CLIENT_SEND_DELAY = 0.8f;
    public const float STREET_PAUSE_MIN = 2f;
    public const float STREET_PAUSE_MAX = 5f;
    public const int STREET_CLIENTS_REMEMBERED = 10;
    /// <summary>
    /// The street's figures: a crossing takes about 15 s and the sends come 2 to 5 s apart, so no more than
    /// eight are out at once. Should all be out, one more is built.
    /// </summary>
    public const int STREET_FIGURES = 8;

    /// <summary>Parent of the shop's client figures.</summary>
    public Transform? ClientsParent;

    private bool _streetClientLeft = true;
    private Routine? _streetClientsCoroutine;
    private readonly HashSet<(Type, int)> _reportedFigures = [];
    private readonly List<int> _qualifyingStreetClients = new(ClientFigure.FIGURES);
    private readonly WaitForSeconds _streetPause = new(STREET_PAUSE_MIN);
    private readonly List<(ClientPrefabScript Figure, PasserLook Look)> _passers = [];

    /// <summary>Sends figure <paramref name="clientNum"/> into the shop to queue place <paramref name="num"/>.</summary>
    public IEnumerator ISetClient(int num, int clientNum, bool startOrder)
    {
        // A figure still busy with this order (one figure playing two of its kinds) comes only once it is
        // free; by then the order may be over, and the late client must not walk into the next one.
        var sentFor = OrderStamp.Now();
        yield return new WaitForSeconds((num + 1) * CLIENT_SEND_DELAY);
        if (ClientsParent == null || OrderStamp.Now() != sentFor || Template(Clients, clientNum) is not { } template) yield break;
        var figure = PooledFigure(ClientsParent, clientNum);
        if (figure != null)
        {
            while (figure.GameObject.ActiveSelf) yield return Wait.FixedStep;
            if (OrderStamp.Now() != sentFor) yield break;
            figure.Transform.LocalPosition = new Vector3(ClientPrefabScript.START_X, 0f, 0f);
            figure.GameObject.SetActive(true);
        }
        else
        {
            figure = NewFigure(template, clientNum, ClientsParent, ClientPrefabScript.START_X);
            if (figure == null) yield break;
        }
        figure.StartOrder(num, startOrder);
    }

    /// <summary>Starts the passers-by; the loop runs until the display is hidden.</summary>
    public void SetStreetClients() => _streetClientsCoroutine = StartRoutine(ISetStreetClients());

    /// <summary>Builds the street's figures, as the scene is built: each is out for the scene's first frame, showing nothing, and then steps off.</summary>
    public void BuildStreetFigures()
    {
        while (_passers.Count < STREET_FIGURES && NewPasser()) { }
    }

    public IEnumerator ISetStreetClients()
    {
        _streetClientLeft = true;
        while (true)
        {
            // At night, with no order left or running, the street stays empty.
            if (GameManager.CurrentOrdersList.Count > 0 || GameManager.CurrentOrder > 0) SendStreetClient();
            // One wait, given each pause's length: the street sends all day long.
            _streetPause.Seconds = Rng.Range(STREET_PAUSE_MIN, STREET_PAUSE_MAX);
            yield return _streetPause;
        }
    }

    /// <summary>Whether figure <paramref name="clientNum"/> may walk past now: it plays no kind of today's running or pending orders.</summary>
    public bool CheckStreetClient(int clientNum)
    {
        if (Template(Clients, clientNum) is not { } template) return false;
        var kinds = template.ClientTypes;
        if (GameManager.CurrentOrder > 0 && SharesKind(GameManager.CurrentOrder, kinds)) return false;
        foreach (var order in GameManager.CurrentOrdersList)
        {
            if (SharesKind(order, kinds)) return false;
        }
        return true;
    }

    /// <summary>Whether some figure can play client kind <paramref name="num"/>.</summary>
    public bool HasClient(int num) => Clients.Any(c => c != null && c.ClientTypes.Contains(num));

    private void SendStreetClient()
    {
        if (StreetClientsParent == null) return;
        // A figure still crossing is left to finish its walk. The list is kept from send to send, so that
        // choosing a passer-by every few seconds makes nothing for the collector.
        var qualifying = _qualifyingStreetClients;
        qualifying.Clear();
        foreach (var n in GameManager.StreetClients)
        {
            if (!_streetClients.Contains(n) && CheckStreetClient(n) && !OnTheStreet(n)) qualifying.Add(n);
        }
        if (qualifying.Count == 0) return;
        var clientNum = qualifying[Rng.Range(0, qualifying.Count)];
        _streetClients.Add(clientNum);
        if (_streetClients.Count > STREET_CLIENTS_REMEMBERED) _streetClients.RemoveAt(0);
        var x = _streetClientLeft ? ClientPrefabScript.STREET_EDGE : -ClientPrefabScript.STREET_EDGE;
        _streetClientLeft = !_streetClientLeft;
        var free = FreePasser();
        if (free < 0) return;
        var (figure, look) = _passers[free];
        look.Dress(clientNum);
        figure.SetClientNum(clientNum);
        figure.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        figure.GameObject.SetActive(true);
        figure.StreetGo(_streetClientLeft);
    }

    private bool OnTheStreet(int clientNum)
    {
        foreach (var (figure, _) in _passers)
        {
            if (figure.GameObject.ActiveSelf && figure.GetClientNum() == clientNum) return true;
        }
        return false;
    }

    // The first street figure not out; one more is built when all are.
    private int FreePasser()
    {
        for (var i = 0; i < _passers.Count; i++)
        {
            if (!_passers[i].Figure.GameObject.ActiveSelf) return i;
        }
        return NewPasser() ? _passers.Count - 1 : -1;
    }

    private bool NewPasser()
    {
        if (StreetClientsParent == null) return false;
        var look = new PasserLook();
        var made = ClientFigure.BuildPasser(look);
        made.Transform.SetParent(StreetClientsParent, false);
        var figure = made.GetComponent<ClientPrefabScript>()!;
        figure.StepOffAfterAFrame();
        _passers.Add((figure, look));
        return true;
    }

    // Orders the table lacks (the fixed orders go in unchecked) share no kind. Asked for every figure of
    // the town at each send, so it is a plain loop, with no delegate made a call.
    private static bool SharesKind(int order, List<int> kinds)
    {
        if (!GameManager.OrdersText.TryGetValue(order, out var row)) return false;
        foreach (var kind in row.ClientType)
        {
            if (kinds.Contains(kind)) return true;
        }
        return false;
    }

    private static ClientPrefabScript? PooledFigure(Transform parent, int clientNum)
    {
        foreach (var child in parent.Children)
        {
            var figure = child.GameObject.GetComponent<ClientPrefabScript>();
            if (figure != null && child.GameObject.Alive && figure.GetClientNum() == clientNum) return figure;
        }
        return null;
    }

    /// <summary>
    /// Lets go of the figures not on show at a day's start, with the pictures only they showed: over a long
    /// game most of the town comes by, and keeping every figure met would make the game bigger day after day.
    /// The day's figures are built again when first sent.
    /// </summary>
    private void ReleaseIdleFigures()
    {
        var released = new HashSet<int>();
        var shown = new HashSet<int>();
        if (ClientsParent != null)
        {
            foreach (var child in ClientsParent.Children)
            {
                if (child.GameObject.GetComponent<ClientPrefabScript>() is not { } figure || !child.GameObject.Alive) continue;
                if (child.GameObject.ActiveSelf) shown.Add(figure.GetClientNum());
                else
                {
                    released.Add(figure.GetClientNum());
                    child.GameObject.Destroy();
                }
            }
        }
        // The street's figures stay; those off the street give up their look, and its pictures go as the
        // shop's figures' do.
        foreach (var (figure, look) in _passers)
        {
            if (figure.GameObject.ActiveSelf) shown.Add(figure.GetClientNum());
            else
            {
                if (look.Num >= 0) released.Add(look.Num);
                look.Undress();
            }
        }
        foreach (var num in released.Except(shown))
        {
            foreach (var name in ClientFigure.PictureNames(num)) Scenes.Art.ArtLibrary.Forget(name);
        }
    }

    private ClientPrefabScript? NewFigure(ClientPrefabScript template, int clientNum, Transform parent, float x)
    {
        var made = Create(template.Factory, parent, clientNum, "client figure");
        var figure = made?.GetComponent<ClientPrefabScript>();
        if (figure == null) return null;
        figure.SetClientNum(clientNum);
        figure.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        return figure;
    }

    // The template at an index of a list; a number outside it (a story or effect code naming a figure the
    // scene lacks) is reported once and skipped, so the sends and the street go on.
    private T? Template<T>(List<T?> templates, int index) where T : Component
    {
        if (index >= 0 && index < templates.Count && templates[index] != null) return templates[index];
        if (_reportedFigures.Add((typeof(T), index)))
            Log.Warning($"No {typeof(T).Name} template {index}: it is skipped.");
        return null;
    }

    private GameObject? Create(Func<GameObject>? factory, Transform parent, int index, string what)
    {
        if (factory != null && GameObject.Scene != null) return GameObject.Scene.Instantiate(factory, parent);
        Log.Warning($"The {what} template {index} cannot be built: it is skipped.");
        return null;
    }

    /// <summary>What identifies the order being served: it changes whenever an order is taken, the night falls or a day starts.</summary>
    private readonly record struct OrderStamp(int Day, int Order, List<int> List, int Left)
    {
        public static OrderStamp Now() => new(GameManager.DayNum, GameManager.CurrentOrder, GameManager.CurrentOrdersList, GameManager.CurrentOrdersList.Count);
    }
}
