using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

/// <summary>
/// An image whose picture is looked up by name when the scene first runs it, on the main thread, not while
/// the scene is built. The main menu's backdrop is the largest picture a first start paints: the building
/// thread would wait for it, where it can build the rest of the scene while another core paints it, and
/// the first frame waits only for what the paint still has left.
/// </summary>
public sealed class LazyImage : Component
{
    public string PictureName = "";

    /// <summary>Gives an object an image of a named picture, looked up when the object first runs.</summary>
    public static Image Add(GameObject go, string pictureName)
    {
        var image = go.AddComponent<Image>();
        go.AddComponent<LazyImage>().PictureName = pictureName;
        return image;
    }

    protected override void Start()
    {
        if (GetComponent<Image>() is { Picture: null } image) image.Picture = PanelStyle.Sprite(GameObject, PictureName);
    }
}
