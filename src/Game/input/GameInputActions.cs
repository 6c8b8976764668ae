using System.Collections;
using Candlewick.Engine.Input;

namespace Candlewick.Game.Input;

/// <summary>
/// The game's input actions: the action set read from the map text, its map "UI" and the map's 24 actions,
/// looked up by name once and handed out through <see cref="UI"/>. The game screen owns the one instance;
/// readers poll its actions every frame.
/// </summary>
public sealed partial class GameInputActions : IEnumerable<InputAction>, IDisposable
{
    private const string MAP_NAME = "UI";

    private readonly InputSystem _input;

    // The map and its actions, in map order.
    private readonly InputActionMap m_UI;
    private readonly List<IUIActions> m_UIActionsCallbackInterfaces = [];
    // The 24 actions in the order they are looked up, which is the order of the receiver's methods.
    private readonly List<InputAction> _cachedActions = [];
    private readonly InputAction m_UI_Navigate;
    private readonly InputAction m_UI_Submit;
    private readonly InputAction m_UI_Cancel;
    private readonly InputAction m_UI_Point;
    private readonly InputAction m_UI_Click;
    private readonly InputAction m_UI_ScrollWheel;
    private readonly InputAction m_UI_RightClick;
    private readonly InputAction m_UI_MiddleClick;
    private readonly InputAction m_UI_UseButton;
    private readonly InputAction m_UI_GamepadLB;
    private readonly InputAction m_UI_GamepadRB;
    private readonly InputAction m_UI_GamepadLT;
    private readonly InputAction m_UI_GamepadRT;
    private readonly InputAction m_UI_GamepadButtonNorth;
    private readonly InputAction m_UI_GamepadButtonWest;
    private readonly InputAction m_UI_Chit;
    private readonly InputAction m_UI_Chit1;
    private readonly InputAction m_UI_RoomArrowLeft;
    private readonly InputAction m_UI_RoomArrowRight;
    private readonly InputAction m_UI_RoomArrowUp;
    private readonly InputAction m_UI_RoomArrowDown;
    private readonly InputAction m_UI_Trade;
    private readonly InputAction m_UI_GamepadCursorNavigate;
    private readonly InputAction m_UI_CameraNavigate;

    // Indexes of the control schemes in the set, found on first use.
    private int m_KeyboardMouseSchemeIndex = -1;
    private int m_GamepadSchemeIndex = -1;
    private int m_TouchSchemeIndex = -1;
    private int m_JoystickSchemeIndex = -1;
    private int m_XRSchemeIndex = -1;

    // The game's map read ahead on another core, for the first instance to take.
    private static Task<InputActionAsset>? _prepared;

    /// <summary>Starts reading the game's map on another core, so the game screen's first frame need not wait for it.</summary>
    public static void Prepare() => _prepared ??= Task.Run(() => InputActionAsset.FromJson(JSON));

    private static InputActionAsset? TakePrepared() => Interlocked.Exchange(ref _prepared, null)?.GetAwaiter().GetResult();

    /// <summary>Builds the game's actions on the game's input system (all disabled until enabled).</summary>
    public GameInputActions()
        : this(InputSystem.Main)
    {
    }

    /// <summary>Builds the game's actions and has the input system evaluate them every frame (all disabled until enabled).</summary>
    public GameInputActions(InputSystem input)
        : this(input, JSON)
    {
    }

    /// <summary>Builds the actions from another map text; a missing map or action fails with a <see cref="KeyNotFoundException"/>.</summary>
    internal GameInputActions(InputSystem input, string json)
    {
        asset = (json == JSON ? TakePrepared() : null) ?? InputActionAsset.FromJson(json);
        m_UI = asset.FindActionMap(MAP_NAME, throwIfNotFound: true)!;
        m_UI_Navigate = Find(nameof(UIActions.Navigate));
        m_UI_Submit = Find(nameof(UIActions.Submit));
        m_UI_Cancel = Find(nameof(UIActions.Cancel));
        m_UI_Point = Find(nameof(UIActions.Point));
        m_UI_Click = Find(nameof(UIActions.Click));
        m_UI_ScrollWheel = Find(nameof(UIActions.ScrollWheel));
        m_UI_RightClick = Find(nameof(UIActions.RightClick));
        m_UI_MiddleClick = Find(nameof(UIActions.MiddleClick));
        m_UI_UseButton = Find(nameof(UIActions.UseButton));
        m_UI_GamepadLB = Find(nameof(UIActions.GamepadLB));
        m_UI_GamepadRB = Find(nameof(UIActions.GamepadRB));
        m_UI_GamepadLT = Find(nameof(UIActions.GamepadLT));
        m_UI_GamepadRT = Find(nameof(UIActions.GamepadRT));
        m_UI_GamepadButtonNorth = Find(nameof(UIActions.GamepadButtonNorth));
        m_UI_GamepadButtonWest = Find(nameof(UIActions.GamepadButtonWest));
        m_UI_Chit = Find(nameof(UIActions.Chit));
        m_UI_Chit1 = Find(nameof(UIActions.Chit1));
        m_UI_RoomArrowLeft = Find(nameof(UIActions.RoomArrowLeft));
        m_UI_RoomArrowRight = Find(nameof(UIActions.RoomArrowRight));
        m_UI_RoomArrowUp = Find(nameof(UIActions.RoomArrowUp));
        m_UI_RoomArrowDown = Find(nameof(UIActions.RoomArrowDown));
        m_UI_Trade = Find(nameof(UIActions.Trade));
        m_UI_GamepadCursorNavigate = Find(nameof(UIActions.GamepadCursorNavigate));
        m_UI_CameraNavigate = Find(nameof(UIActions.CameraNavigate));
        _input = input;
        input.AddActions(asset);
    }

    /// <summary>The action set read from the map text.</summary>
    public InputActionAsset asset { get; }

    /// <summary>The actions of the map "UI", by name.</summary>
    public UIActions UI => new(this);

    public InputBindingMask? bindingMask
    {
        get => asset.BindingMask;
        set => asset.BindingMask = value;
    }

    public IReadOnlyList<InputDevice>? devices
    {
        get => asset.Devices;
        set => asset.Devices = value;
    }

    public IReadOnlyList<InputControlScheme> controlSchemes => asset.ControlSchemes;

    public IEnumerable<InputBinding> bindings => asset.Bindings;

    public InputControlScheme KeyboardMouseScheme => Scheme(ref m_KeyboardMouseSchemeIndex, "Keyboard&Mouse");
    public InputControlScheme GamepadScheme => Scheme(ref m_GamepadSchemeIndex, "Gamepad");
    public InputControlScheme TouchScheme => Scheme(ref m_TouchSchemeIndex, "Touch");
    public InputControlScheme JoystickScheme => Scheme(ref m_JoystickSchemeIndex, "Joystick");
    public InputControlScheme XRScheme => Scheme(ref m_XRSchemeIndex, "XR");

    public bool Contains(InputAction action) => asset.Contains(action);

    public IEnumerator<InputAction> GetEnumerator() => asset.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public InputAction? FindAction(string actionNameOrId, bool throwIfNotFound = false) =>
        asset.FindAction(actionNameOrId, throwIfNotFound);

    public int FindBinding(InputBindingMask bindingMask, out InputAction? action) => asset.FindBinding(bindingMask, out action);

    /// <summary>Switches the actions off and stops their evaluation for good.</summary>
    public void Dispose()
    {
        asset.Disable();
        _input.RemoveActions(asset);
    }

    private InputAction Find(string name)
    {
        var action = m_UI.FindAction(name, throwIfNotFound: true)!;
        _cachedActions.Add(action);
        return action;
    }

    private InputControlScheme Scheme(ref int index, string name)
    {
        if (index == -1) index = asset.FindControlSchemeIndex(name);
        if (index == -1) throw new KeyNotFoundException($"No control scheme \"{name}\" in \"{asset.Name}\".");
        return asset.ControlSchemes[index];
    }
}
