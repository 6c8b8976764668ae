using Candlewick.Engine.Input;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Screen;

/// <summary>
/// Base of the scene root's tests: the input system, the input mode, the interface stack and the state
/// hooks are process-wide, so each test ends its scene and leaves them as a fresh process would have them
/// (no pad held, no touch, no screen installed) for the tests that run after it.
/// </summary>
public abstract class SceneRootTest : IDisposable
{
    public virtual void Dispose()
    {
        // A scene left shown keeps its canvas taking the pointer in later tests.
        Engine.Scene.Current?.Unload();
        InputSystem.Main = new InputSystem();
        SelectOnInput.Reset();
        UIManager.Reset();
        GameManager.Hooks = new NoGameHooks();
        GameManager.CanvasGame = null;
        GameManager.CurrentGamepadType = GamepadType.Unknown;
        GameManager.GameState = GameManager.States.MainMenu;
        GameManager.RoomType = GameManager.RoomTypes.Main;
        GameCanvas.oldGamepadType = GamepadType.Unknown;
        GC.SuppressFinalize(this);
    }
}
