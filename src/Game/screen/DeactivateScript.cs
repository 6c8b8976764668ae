using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>Hides its own object; an animation calls it by event at its end.</summary>
public sealed class DeactivateScript : Component
{
    public void Deactivate() => GameObject.SetActive(false);
}
