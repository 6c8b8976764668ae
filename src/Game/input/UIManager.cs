using Candlewick.Engine;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Input;

/// <summary>
/// The interface stack: the base screen (the main menu, or the heads-up display in play) and the panels
/// opened over it, in the order they first opened. While a panel covers the base screen the dim layer sits
/// directly beneath the top entry, so the top one draws over it and everything else under it.
/// </summary>
public sealed partial class UIManager : Component
{
    private static readonly List<GameObject> _allInterfaces = [];

    /// <summary>The game screen whose dim layer the stack places; set by the game screen when it is created.</summary>
    public static GameCanvas? Canvas { get; set; }

    /// <summary>Refreshes the gamepad cursor after every open and close (the argument asks for recentring).</summary>
    public static Action<bool>? GamepadCursorHook { get; set; }

    /// <summary>Shows an interface and puts it on top unless it is open already (then it keeps its place).</summary>
    public static void OpenInterface(GameObject openedInterface, bool darkness)
    {
        // Shown before it is pushed: its enabled handlers still see the depth below it.
        openedInterface.SetActive(true);
        if (!_allInterfaces.Contains(openedInterface)) _allInterfaces.Add(openedInterface);
        if (_allInterfaces.Count > 1 && darkness && Canvas != null)
        {
            PlaceDimLayerUnderTop(Canvas.UIDarkness);
            Canvas.UIDarkness.SetActive(true);
        }
        GamepadCursorHook?.Invoke(false);
    }

    /// <summary>Takes an interface off the stack and hides it; it is hidden even when it was not on the stack.</summary>
    public static void CloseInterface(GameObject closedInterface)
    {
        var wasTop = CheckIsHighInterface(closedInterface);
        // Removed before it is hidden: its disabled handlers already see the depth without it.
        _allInterfaces.Remove(closedInterface);
        if (Canvas != null)
        {
            if (_allInterfaces.Count < 2) Canvas.UIDarkness.SetActive(false);
            else if (wasTop) PlaceDimLayerUnderTop(Canvas.UIDarkness);
        }
        closedInterface.SetActive(false);
        GamepadCursorHook?.Invoke(false);
    }

    /// <summary>Closes the top entry; with nothing open it does nothing.</summary>
    public static void CloseHighInterface()
    {
        if (_allInterfaces.Count > 0) CloseInterface(_allInterfaces[^1]);
    }

    public static bool CheckIsHighInterface(GameObject checkedInterface) =>
        _allInterfaces.Count > 0 && _allInterfaces[^1] == checkedInterface;

    /// <summary>How many interfaces are open, the base screen included: 1 means nothing covers it.</summary>
    public static int GetAllInterfacesCount() => _allInterfaces.Count;

    /// <summary>The open interfaces, base screen first, for the tests' and the log's view of the stack.</summary>
    internal static IReadOnlyList<GameObject> OpenInterfaces => _allInterfaces;

    /// <summary>Empties the stack and forgets the screen, for a fresh scene.</summary>
    internal static void Reset()
    {
        _allInterfaces.Clear();
        Canvas = null;
        GamepadCursorHook = null;
    }

    // Moving an earlier sibling to the top's place shifts the top one on, so the dim layer lands just before it.
    private static void PlaceDimLayerUnderTop(GameObject dimLayer)
    {
        var top = _allInterfaces[^1].Transform.SiblingIndex;
        var dim = dimLayer.Transform.SiblingIndex;
        dimLayer.Transform.SetSiblingIndex(top < dim ? top : top - 1);
    }
}
