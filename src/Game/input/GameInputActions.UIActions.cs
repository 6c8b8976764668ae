/*
 * Gives callers a typed view of the "UI" map without holding any state of its own. The struct
 * keeps just a reference to the wrapper, so copies of it read the same actions and change the same
 * receiver list. Subscription calls pass to the wrapper's AddReceiver and RemoveReceiver.
 */
using Candlewick.Engine.Input;

namespace Candlewick.Game.Input;

public sealed partial class GameInputActions
{
    /// <summary>The map "UI" seen through the wrapper: one property per action, in map order.</summary>
    public readonly struct UIActions
    {
        /// <summary>
        /// Null in a default UIActions, whose members then throw; a usable value comes from the
        /// wrapper's UI property.
        /// </summary>
        private readonly GameInputActions m_Wrapper;

        public UIActions(GameInputActions wrapper) => m_Wrapper = wrapper;

        /// <summary>
        /// The constructor uses these property names, through nameof, as the lookup names, so
        /// renaming one without the map text makes construction fail.
        /// </summary>
        public InputAction Navigate => m_Wrapper.m_UI_Navigate;
        public InputAction Submit => m_Wrapper.m_UI_Submit;
        public InputAction Cancel => m_Wrapper.m_UI_Cancel;
        public InputAction Point => m_Wrapper.m_UI_Point;
        public InputAction Click => m_Wrapper.m_UI_Click;
        public InputAction ScrollWheel => m_Wrapper.m_UI_ScrollWheel;
        public InputAction RightClick => m_Wrapper.m_UI_RightClick;
        public InputAction MiddleClick => m_Wrapper.m_UI_MiddleClick;
        public InputAction UseButton => m_Wrapper.m_UI_UseButton;
        public InputAction GamepadLB => m_Wrapper.m_UI_GamepadLB;
        public InputAction GamepadRB => m_Wrapper.m_UI_GamepadRB;
        public InputAction GamepadLT => m_Wrapper.m_UI_GamepadLT;
        public InputAction GamepadRT => m_Wrapper.m_UI_GamepadRT;
        public InputAction GamepadButtonNorth => m_Wrapper.m_UI_GamepadButtonNorth;
        public InputAction GamepadButtonWest => m_Wrapper.m_UI_GamepadButtonWest;
        public InputAction Chit => m_Wrapper.m_UI_Chit;
        public InputAction Chit1 => m_Wrapper.m_UI_Chit1;
        public InputAction RoomArrowLeft => m_Wrapper.m_UI_RoomArrowLeft;
        public InputAction RoomArrowRight => m_Wrapper.m_UI_RoomArrowRight;
        public InputAction RoomArrowUp => m_Wrapper.m_UI_RoomArrowUp;
        public InputAction RoomArrowDown => m_Wrapper.m_UI_RoomArrowDown;
        public InputAction Trade => m_Wrapper.m_UI_Trade;
        public InputAction GamepadCursorNavigate => m_Wrapper.m_UI_GamepadCursorNavigate;
        public InputAction CameraNavigate => m_Wrapper.m_UI_CameraNavigate;

        public bool enabled => Get().Enabled;

        public InputActionMap Get() => m_Wrapper.m_UI;

        /// <summary>
        /// Switches this map alone, whereas the wrapper's own Enable acts on the whole action set.
        /// </summary>
        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        /// <summary>
        /// Lets the struct be passed where an InputActionMap is expected.
        /// </summary>
        public static implicit operator InputActionMap(UIActions set) => set.Get();

        /// <summary>Subscribes a receiver to the started, performed and canceled events of every action; a repeat or null is ignored.</summary>
        public void AddCallbacks(IUIActions? instance) => m_Wrapper.AddReceiver(instance);

        /// <summary>
        /// Takes the receiver off all three events of each action; null or one not subscribed is
        /// ignored.
        /// </summary>
        public void RemoveCallbacks(IUIActions? instance) => m_Wrapper.RemoveReceiver(instance);

        /// <summary>Makes the receiver the only one (none for null).</summary>
        public void SetCallbacks(IUIActions? instance)
        {
            // Loops over a copy because RemoveReceiver shrinks the list, which would make a
            // foreach over the list itself throw.
            foreach (var receiver in m_Wrapper.m_UIActionsCallbackInterfaces.ToArray()) m_Wrapper.RemoveReceiver(receiver);
            // A receiver that was already subscribed has just been removed, so it is added afresh:
            // with A and B subscribed, setting B leaves B alone, subscribed once.
            m_Wrapper.AddReceiver(instance);
        }
    }
}
