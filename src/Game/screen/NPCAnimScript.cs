using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// Footsteps of a client figure, on the object of its body animator (a child of the figure). The walk
/// calls <see cref="Step"/> at footfalls and when the client stops.
/// </summary>
public sealed class NPCAnimScript : Component
{
    public const float STEP_VOLUME = 0.4f;

    /// <summary>The footstep sounds, by sound number.</summary>
    public List<int> Steps = [];

    /// <summary>One footstep: only in the shop, never for a passer-by, and not over a step still sounding.</summary>
    public void Step()
    {
        if (Steps.Count == 0 || GameManager.RoomType != GameManager.RoomTypes.Main) return;
        if (Transform.Parent?.GameObject.GetComponent<ClientPrefabScript>() is { } figure && figure.IsStreetClient()) return;
        if (GameManager.CanvasGame is not GameCanvas canvas) return;
        foreach (var sound in Steps)
        {
            if (canvas.HasSound(sound)) return;
        }
        canvas.PlaySound(Steps[Rng.Range(0, Steps.Count)], STEP_VOLUME);
    }
}
