using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>A hidden panel over the whole screen, named as the screen's field, carrying its component.</summary>
    internal static T Panel<T>(GameObject screen, string name) where T : Component, new() => PanelObject(screen, name).AddComponent<T>();

    /// <summary>A hidden full-screen object under the game screen.</summary>
    internal static GameObject PanelObject(GameObject screen, string name)
    {
        var panel = FullScreen(screen, name);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>An object whose rectangle covers its parent's.</summary>
    internal static GameObject FullScreen(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }
}
