/*
 * Connects receivers to the map's actions and disconnects them again. Adding a receiver builds one
 * delegate per action, pairing entry i of the method table with entry i of _cachedActions, which
 * the constructor fills through Find. The table and those lookups must therefore keep the same
 * order and length.
 */
using Candlewick.Engine.Input;

namespace Candlewick.Game.Input;

public sealed partial class GameInputActions
{
    // The receiver's method for each action, in the order the wrapper looks the actions up.
    private static readonly Action<IUIActions, InputActionContext>[] ReceiverMethods =
    [
        static (r, c) => r.OnNavigate(c),
        static (r, c) => r.OnSubmit(c),
        static (r, c) => r.OnCancel(c),
        static (r, c) => r.OnPoint(c),
        static (r, c) => r.OnClick(c),
        static (r, c) => r.OnScrollWheel(c),
        static (r, c) => r.OnRightClick(c),
        static (r, c) => r.OnMiddleClick(c),
        static (r, c) => r.OnUseButton(c),
        static (r, c) => r.OnGamepadLB(c),
        static (r, c) => r.OnGamepadRB(c),
        static (r, c) => r.OnGamepadLT(c),
        static (r, c) => r.OnGamepadRT(c),
        static (r, c) => r.OnGamepadButtonNorth(c),
        static (r, c) => r.OnGamepadButtonWest(c),
        static (r, c) => r.OnChit(c),
        static (r, c) => r.OnChit1(c),
        static (r, c) => r.OnRoomArrowLeft(c),
        static (r, c) => r.OnRoomArrowRight(c),
        static (r, c) => r.OnRoomArrowUp(c),
        static (r, c) => r.OnRoomArrowDown(c),
        static (r, c) => r.OnTrade(c),
        static (r, c) => r.OnGamepadCursorNavigate(c),
        static (r, c) => r.OnCameraNavigate(c),
    ];

    // The delegates subscribed for each receiver, kept so that they can be taken off again.
    private readonly List<Action<InputActionContext>[]> _receiverHandlers = [];

    private void AddReceiver(IUIActions? receiver)
    {
        // Without the repeat check, a second add would make each event call the receiver twice.
        if (receiver == null || m_UIActionsCallbackInterfaces.Contains(receiver)) return;
        var handlers = new Action<InputActionContext>[ReceiverMethods.Length];
        for (var i = 0; i < handlers.Length; i++)
        {
            // Locals inside the loop give each lambda its own method; capturing i would leave them
            // all reading its final value, 24, past the table's end.
            var method = ReceiverMethods[i];
            var action = _cachedActions[i];
            // The stored delegate is the one subscribed, since a lambda made anew at removal would
            // not compare equal and would unsubscribe nothing.
            var handler = handlers[i] = context => method(receiver, context);
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
        // Both lists grow together, so a receiver and its handlers share one index.
        m_UIActionsCallbackInterfaces.Add(receiver);
        _receiverHandlers.Add(handlers);
    }

    private void RemoveReceiver(IUIActions? receiver)
    {
        // Null and a receiver that was never added both give -1 and change nothing.
        var index = receiver == null ? -1 : m_UIActionsCallbackInterfaces.IndexOf(receiver);
        if (index < 0) return;
        var handlers = _receiverHandlers[index];
        for (var i = 0; i < handlers.Length; i++)
        {
            var action = _cachedActions[i];
            action.Started -= handlers[i];
            action.Performed -= handlers[i];
            action.Canceled -= handlers[i];
        }
        // Removing at the same index in both lists keeps later receivers matched with their own
        // handlers.
        m_UIActionsCallbackInterfaces.RemoveAt(index);
        _receiverHandlers.RemoveAt(index);
    }
}
