using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>
/// The stack scene with an event system, a frame loop and panels of buttons. Buttons are named by the
/// panel's letter and a number ("A1"), carry navigation links and can be linked in a text: "A1>A2 A2>A3"
/// links each one down to the next.
/// </summary>
internal sealed class SelectionScene
{
    private readonly FrameLoop _loop;

    public SelectionScene(string order = "m a b c d")
    {
        SelectOnInput.Reset();
        // A fresh input system: a pointer left over an earlier test's screen must not hover here.
        Candlewick.Engine.Input.InputSystem.Main = new Candlewick.Engine.Input.InputSystem();
        Stack = new StackScene(order);
        Events = new GameObject("EventSystem").AddComponent<EventSystem>();
        _loop = new FrameLoop(Stack.Scene);
        UIManager.OpenInterface(Stack["m"], true);
    }

    public StackScene Stack { get; }
    public EventSystem Events { get; }

    public GameObject this[string name] => Stack.Scene.AllObjects().First(o => o.Name == name.ToUpperInvariant());

    public string? Selected => Events.CurrentSelectedGameObject?.Name;
    public string? FirstSelected => Events.FirstSelectedGameObject?.Name;

    /// <summary>Gives a panel buttons and a keeper whose first control is its first button.</summary>
    public SelectOnInput Panel(string panel, int buttons)
    {
        var parent = Stack[panel];
        for (var i = 1; i <= buttons; i++) Button(parent, $"{parent.Name}{i}");
        var keeper = parent.AddComponent<SelectOnInput>();
        keeper.selectedObject = parent.Transform.GetChild(0).GameObject;
        return keeper;
    }

    public static GameObject Button(GameObject parent, string name)
    {
        var button = new GameObject(name, parent);
        button.AddComponent<Button>();
        button.AddComponent<UINavi>();
        return button;
    }

    public void LinkDown(string links)
    {
        foreach (var link in links.Split(' '))
        {
            var ends = link.Split('>');
            this[ends[0]].GetComponent<UINavi>()!.Down = this[ends[1]].GetComponent<Selectable>();
        }
    }

    public void Frame(int count = 1)
    {
        for (var i = 0; i < count; i++) _loop.RunFrame(0.02f);
    }
}
