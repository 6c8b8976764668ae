using System.Numerics;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// What the game state asks of the screen, answered by the screen itself once it exists.
public sealed partial class GameCanvas
{
    LangSystem? IGameHooks.LangSystem => GetComponent<LangSystem>();

    // The heads-up display answers once it takes up the display's calls; until then they do nothing.
    IHeadsUpDisplay IGameHooks.Hud => (object?)UIPanel as IHeadsUpDisplay ?? NoGameHooks.Instance;

    Vector2 IGameHooks.CameraPosition
    {
        get
        {
            var camera = SceneCamera();
            return camera == null ? Vector2.Zero : new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        }
    }

    void IGameHooks.SetArtifacts() => SetArtifacts();
}
