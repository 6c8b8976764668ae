using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

/// <summary>Fills an image up and starts over, a quarter of the way a second.</summary>
internal sealed class FillSweep : Component
{
    private Image? _image;

    /// <summary>Where in the sweep this image starts, so neighbours differ.</summary>
    public float Offset { get; set; }

    protected override void Awake() => _image = GetComponent<Image>();

    protected override void Update()
    {
        if (_image != null) _image.FillAmount = ((float)Time.Elapsed * 0.25f + Offset) % 1f;
    }
}
