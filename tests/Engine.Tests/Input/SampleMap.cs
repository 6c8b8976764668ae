/*
 * Supplies the action map that InputRig loads by default and that ActionMapLoadTests parses,
 * queries and alters. Tests depend on its details: the 12 actions and 43 bindings, binding
 * positions 6 and 19, scheme order, and the exact spelling and spacing of the fragments replaced
 * in the refusal table. Adding, moving or reformatting an entry can therefore break tests that
 * never mention it. Action order matters too, because lists of performed actions are compared in
 * that order.
 */
namespace Candlewick.Engine.Tests.Input;

/// <summary>
/// A map in the shape the game's own uses, with one or two actions of every kind and binding style:
/// composites digital and analog, usages, the "Press" interaction, shared keys, groups with a leading ";".
/// </summary>
internal static class SampleMap
{
    /// <summary>
    /// It has to be a const because InputRig uses it as a default parameter value. Order carries
    /// meaning among the bindings: parts follow the composite header they belong to, and the header
    /// has blank groups while its parts name the scheme. ";Gamepad" counts as group Gamepad. Some
    /// controls overlap on purpose: Enter reaches Submit by usage and by path, Space drives Submit
    /// and Trade, and "a" drives Navigate and RoomArrowLeft. The keyboard composite lists two "up"
    /// and two "left" parts, so one direction can have several keys. Mixed spellings such as
    /// "Space" and "space", or "right" and "Right", exercise case-insensitive reading.
    /// </summary>
    public const string JSON = """
    {
      "version": 1,
      "name": "SampleActions",
      "maps": [
        {
          "name": "UI",
          "id": "map-ui",
          "actions": [
            { "name": "Navigate", "type": "Value", "id": "a1", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true },
            { "name": "Submit", "type": "Button", "id": "a2", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Cancel", "type": "Button", "id": "a3", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Point", "type": "PassThrough", "id": "a4", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Click", "type": "PassThrough", "id": "a5", "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "UseButton", "type": "Button", "id": "a6", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "GamepadLB", "type": "Button", "id": "a7", "expectedControlType": "", "processors": "", "interactions": "Press", "initialStateCheck": false },
            { "name": "GamepadLT", "type": "Button", "id": "a8", "expectedControlType": "Button", "processors": "", "interactions": "Press", "initialStateCheck": false },
            { "name": "RoomArrowLeft", "type": "Button", "id": "a9", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "Trade", "type": "Button", "id": "a10", "expectedControlType": "", "processors": "", "interactions": "", "initialStateCheck": false },
            { "name": "CursorNavigate", "type": "Value", "id": "a11", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true },
            { "name": "CameraNavigate", "type": "Value", "id": "a12", "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true }
          ],
          "bindings": [
            { "name": "Gamepad", "id": "b1", "path": "2DVector", "interactions": "", "processors": "", "groups": "", "action": "Navigate", "isComposite": true, "isPartOfComposite": false },
            { "name": "up", "id": "b2", "path": "<Gamepad>/leftStick/up", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "down", "id": "b3", "path": "<Gamepad>/leftStick/down", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "left", "id": "b4", "path": "<Gamepad>/leftStick/left", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "right", "id": "b5", "path": "<Gamepad>/leftStick/right", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "Joystick", "id": "b6", "path": "2DVector", "interactions": "", "processors": "", "groups": "", "action": "Navigate", "isComposite": true, "isPartOfComposite": false },
            { "name": "up", "id": "b7", "path": "<Joystick>/stick/up", "interactions": "", "processors": "", "groups": "Joystick", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "down", "id": "b8", "path": "<Joystick>/stick/down", "interactions": "", "processors": "", "groups": "Joystick", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "Keyboard", "id": "b9", "path": "2DVector", "interactions": "", "processors": "", "groups": "", "action": "Navigate", "isComposite": true, "isPartOfComposite": false },
            { "name": "up", "id": "b10", "path": "<Keyboard>/w", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "up", "id": "b11", "path": "<Keyboard>/upArrow", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "down", "id": "b12", "path": "<Keyboard>/s", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "left", "id": "b13", "path": "<Keyboard>/a", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "left", "id": "b14", "path": "<Keyboard>/leftArrow", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "right", "id": "b15", "path": "<Keyboard>/d", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Navigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "", "id": "b16", "path": "*/{Submit}", "interactions": "", "processors": "", "groups": "", "action": "Submit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b17", "path": "<Keyboard>/Space", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Submit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b18", "path": "<Keyboard>/Enter", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Submit", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b19", "path": "*/{Cancel}", "interactions": "", "processors": "", "groups": "", "action": "Cancel", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b20", "path": "<Gamepad>/start", "interactions": "", "processors": "", "groups": "Gamepad", "action": "Cancel", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b21", "path": "<Mouse>/position", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Point", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b22", "path": "<Pen>/position", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Point", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b23", "path": "<Touchscreen>/touch*/position", "interactions": "", "processors": "", "groups": "Touch", "action": "Point", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b24", "path": "<Mouse>/leftButton", "interactions": "", "processors": "", "groups": ";Keyboard&Mouse", "action": "Click", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b25", "path": "<Pen>/tip", "interactions": "", "processors": "", "groups": ";Keyboard&Mouse", "action": "Click", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b26", "path": "<Touchscreen>/touch*/press", "interactions": "", "processors": "", "groups": "Touch", "action": "Click", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b27", "path": "<XRController>/trigger", "interactions": "", "processors": "", "groups": "XR", "action": "Click", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b28", "path": "<Keyboard>/E", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "UseButton", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b29", "path": "<Gamepad>/buttonSouth", "interactions": "", "processors": "", "groups": "Gamepad", "action": "UseButton", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b30", "path": "<Gamepad>/leftShoulder", "interactions": "", "processors": "", "groups": "Gamepad", "action": "GamepadLB", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b31", "path": "<Gamepad>/leftTrigger", "interactions": "", "processors": "", "groups": "Gamepad", "action": "GamepadLT", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b32", "path": "<Keyboard>/a", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "RoomArrowLeft", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b33", "path": "<Keyboard>/leftArrow", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "RoomArrowLeft", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b34", "path": "<Gamepad>/dpad/left", "interactions": "", "processors": "", "groups": "Gamepad", "action": "RoomArrowLeft", "isComposite": false, "isPartOfComposite": false },
            { "name": "", "id": "b35", "path": "<Keyboard>/space", "interactions": "", "processors": "", "groups": "Keyboard&Mouse", "action": "Trade", "isComposite": false, "isPartOfComposite": false },
            { "name": "Gamepad", "id": "b36", "path": "2DVector(mode=2)", "interactions": "", "processors": "", "groups": "", "action": "CursorNavigate", "isComposite": true, "isPartOfComposite": false },
            { "name": "up", "id": "b37", "path": "<Gamepad>/leftStick/up", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CursorNavigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "down", "id": "b38", "path": "<Gamepad>/leftStick/down", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CursorNavigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "left", "id": "b39", "path": "<Gamepad>/leftStick/left", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CursorNavigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "right", "id": "b40", "path": "<Gamepad>/leftStick/right", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CursorNavigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "Gamepad", "id": "b41", "path": "2DVector", "interactions": "", "processors": "", "groups": "", "action": "CameraNavigate", "isComposite": true, "isPartOfComposite": false },
            { "name": "left", "id": "b42", "path": "<Gamepad>/rightStick/left", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CameraNavigate", "isComposite": false, "isPartOfComposite": true },
            { "name": "Right", "id": "b43", "path": "<Gamepad>/rightStick/right", "interactions": "", "processors": "", "groups": ";Gamepad", "action": "CameraNavigate", "isComposite": false, "isPartOfComposite": true }
          ]
        }
      ],
      "controlSchemes": [
        { "name": "Keyboard&Mouse", "bindingGroup": "Keyboard&Mouse", "devices": [ { "devicePath": "<Keyboard>", "isOptional": false, "isOR": false }, { "devicePath": "<Mouse>", "isOptional": false, "isOR": false } ] },
        { "name": "Gamepad", "bindingGroup": "Gamepad", "devices": [ { "devicePath": "<Gamepad>", "isOptional": false, "isOR": false } ] },
        { "name": "Touch", "bindingGroup": "Touch", "devices": [ { "devicePath": "<Touchscreen>", "isOptional": false, "isOR": false } ] },
        { "name": "Joystick", "bindingGroup": "Joystick", "devices": [ { "devicePath": "<Joystick>", "isOptional": false, "isOR": false } ] },
        { "name": "XR", "bindingGroup": "XR", "devices": [ { "devicePath": "<XRController>", "isOptional": false, "isOR": false } ] }
      ]
    }
    """;
}
