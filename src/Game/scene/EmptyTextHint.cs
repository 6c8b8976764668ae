using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Scenes;

/// <summary>Shows its own text (a hint of what goes there) only while the text it watches is empty.</summary>
public sealed class EmptyTextHint : Component
{
    public Text? Watched;

    private Text? _own;

    protected override void Awake() => _own = GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (_own != null && Watched != null) _own.Enabled = string.IsNullOrEmpty(Watched.Value);
    }
}
