using System.Numerics;
using Candlewick.Engine.Input;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>A hand on the ritual table: traces table paths with the mouse or the pad cursor at a steady speed.</summary>
internal sealed class Tracer(RitualRig rig, bool pad, float speed)
{
    private readonly int _slot = pad ? rig.EnterPadPlay() : -1;

    /// <summary>Presses at the path's start, follows it frame by frame at the tracer's speed and lets go at its end.</summary>
    public void Trace(MagicCircle circle, IReadOnlyList<Vector2> path, Vector2 offset = default)
    {
        var step = speed * rig.Frame;
        AimAt(circle, path[0] + offset);
        rig.Step();
        Press(true);
        rig.Step();
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var length = Vector2.Distance(path[i], path[i + 1]);
            for (var d = step; d < length; d += step)
            {
                AimAt(circle, Vector2.Lerp(path[i], path[i + 1], d / length) + offset);
                rig.Step();
            }
            AimAt(circle, path[i + 1] + offset);
            rig.Step();
        }
        Press(false);
        rig.Step();
    }

    private void AimAt(MagicCircle circle, Vector2 local)
    {
        var screen = rig.ScreenOf(rig.World(circle, local));
        if (pad) rig.PadCursorTo(screen);
        else rig.Input.MoveMouse(screen);
    }

    private void Press(bool down)
    {
        if (pad && down) rig.Input.PressPad(PadButton.South, _slot);
        else if (pad) rig.Input.ReleasePad(PadButton.South, _slot);
        else if (down) rig.Input.PressMouse(MouseButton.Left);
        else rig.Input.ReleaseMouse(MouseButton.Left);
    }
}
