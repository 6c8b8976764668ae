using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Input;

/// <summary>
/// A loaded scene whose game screen holds interfaces and the dim layer as siblings, named by single letters
/// and all hidden at first: the dim layer is "d", the others whatever the order text names ("m a b d").
/// </summary>
internal sealed class StackScene
{
    public StackScene(string order = "m a b d")
    {
        UIManager.Reset();
        Scene = new Scene();
        Root = new GameObject("GameCanvas");
        Canvas = Root.AddComponent<GameCanvas>();
        foreach (var name in order.Split(' '))
        {
            var child = new GameObject(name.ToUpperInvariant(), Root);
            if (name == "d") Canvas.UIDarkness = child;
        }
        Scene.Load();
        foreach (var child in Root.Transform.Children) child.GameObject.SetActive(false);
        UIManager.Canvas = Canvas;
    }

    public Scene Scene { get; }
    public GameObject Root { get; }
    public GameCanvas Canvas { get; }

    public GameObject this[string name] => Root.Transform.Find(name.ToUpperInvariant())!.GameObject;

    /// <summary>The siblings in order, upper case when shown, then the stack's depth: "M D A b 2".</summary>
    public string State() => string.Join(' ', Root.Transform.Children
        .Select(t => t.GameObject.ActiveSelf ? t.GameObject.Name : t.GameObject.Name.ToLowerInvariant())
        .Append(UIManager.GetAllInterfacesCount().ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
