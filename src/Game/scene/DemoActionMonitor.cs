using System.Text;
using Candlewick.Engine;
using Candlewick.Engine.Input;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Input;

namespace Candlewick.Game.Scenes;

/// <summary>
/// Shows which of the game's input actions are held, so that keyboard, mouse and pad can be tried
/// out before the real screens read them. The text is rebuilt only when the held set changes.
/// </summary>
internal sealed class DemoActionMonitor : Component
{
    private readonly StringBuilder _text = new();
    private GameInputActions? _actions;
    private WorldLabel? _label;
    private ulong _shown = ulong.MaxValue;

    protected override void Awake()
    {
        _actions = new GameInputActions();
        _actions.UI.Enable();
        _label = GetComponent<WorldLabel>();
    }

    protected override void OnDestroy() => _actions?.Dispose();

    protected override void Update()
    {
        if (_actions == null || _label == null) return;
        // Indexed loops: a foreach over the read-only list would box its enumerator every frame.
        var actions = _actions.UI.Get().Actions;
        ulong held = 0;
        for (var bit = 0; bit < actions.Count; bit++)
            if (IsActive(actions[bit])) held |= 1UL << bit;
        if (held == _shown) return;
        _shown = held;
        _text.Clear().Append("Input: ");
        for (var bit = 0; bit < actions.Count; bit++)
            if ((held & (1UL << bit)) != 0) _text.Append(actions[bit].Name).Append("  ");
        if (held == 0) _text.Append("press a key, click, or use a pad");
        _label.Text = _text.ToString();
    }

    // Pointer position and value actions count while they read something other than rest.
    private static bool IsActive(InputAction action) =>
        action.Name != "Point" && (action.IsPressed() || action.ReadVector2() != System.Numerics.Vector2.Zero);
}
