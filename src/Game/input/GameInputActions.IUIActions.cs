/*
 * Defines what an object must implement to be told of the "UI" map's events. AddReceiver
 * subscribes each method to three events of its action, so a method runs once per event and has
 * only the context to tell them apart.
 */
using Candlewick.Engine.Input;

namespace Candlewick.Game.Input;

public sealed partial class GameInputActions
{
    /// <summary>A receiver of the map's events: one method per action, told of its start, performance and cancel.</summary>
    public interface IUIActions
    {
        /// <summary>
        /// A new method here also needs an entry in ReceiverMethods, at the position where the
        /// constructor looks its action up.
        /// </summary>
        void OnNavigate(InputActionContext context);
        void OnSubmit(InputActionContext context);
        void OnCancel(InputActionContext context);
        void OnPoint(InputActionContext context);
        void OnClick(InputActionContext context);
        void OnScrollWheel(InputActionContext context);
        void OnRightClick(InputActionContext context);
        void OnMiddleClick(InputActionContext context);
        void OnUseButton(InputActionContext context);
        void OnGamepadLB(InputActionContext context);
        void OnGamepadRB(InputActionContext context);
        void OnGamepadLT(InputActionContext context);
        void OnGamepadRT(InputActionContext context);
        void OnGamepadButtonNorth(InputActionContext context);
        void OnGamepadButtonWest(InputActionContext context);
        void OnChit(InputActionContext context);
        /// <summary>
        /// Paired with the action Chit1 at index 16, separately from OnChit at index 15.
        /// </summary>
        void OnChit1(InputActionContext context);
        void OnRoomArrowLeft(InputActionContext context);
        void OnRoomArrowRight(InputActionContext context);
        void OnRoomArrowUp(InputActionContext context);
        void OnRoomArrowDown(InputActionContext context);
        void OnTrade(InputActionContext context);
        void OnGamepadCursorNavigate(InputActionContext context);
        void OnCameraNavigate(InputActionContext context);
    }
}
