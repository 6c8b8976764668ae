using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Input;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The carried tool follows the pointer (or the pad cursor) and mirrors near the screen's edges so it can
// pour on the outer beds; let go, it glides home.
public sealed partial class RoomGrow
{
    /// <summary>Past these parts of the screen's width the carried tool turns to pour outwards.</summary>
    public const float MIRROR_RIGHT = 0.7f;
    public const float MIRROR_LEFT = 0.3f;

    /// <summary>The glide home takes this long per unit of distance.</summary>
    public const float RETURN_SECONDS_PER_UNIT = 0.02f;
    private const float AT_HOME = 0.00001f;

    private bool _leikaReturn;
    private bool _bankaReturn;

    protected override void Update()
    {
        // A panel over the garden puts the tool down.
        if (UIManager.GetAllInterfacesCount() > 1)
        {
            if (GM.LeikaActive) Leika?.Drop();
            else if (GM.BankaActive) Banka?.Drop();
            return;
        }
        if (Leika != null && Carry(Leika, _leikaReturn)) StartRoutine(LeikaReturn());
        if (Banka != null && Carry(Banka, _bankaReturn)) StartRoutine(BankaReturn());
    }

    /// <summary>Moves a carried tool or lets it go; true when a resting tool away from home should start home.</summary>
    private bool Carry(LeikaScript tool, bool returning)
    {
        if (!tool.GameObject.ActiveSelf) return false;
        if (tool.Carried)
        {
            var pointer = ChalkPointer.Read();
            var width = Engine.Screen.Width;
            if (pointer.Aim.X > MIRROR_RIGHT * width && !tool.IsMirrored) tool.SetScale(1);
            else if (pointer.Aim.X < MIRROR_LEFT * width && tool.IsMirrored) tool.SetScale(-1);
            tool.Transform.Position = new Vector3(pointer.World.X, pointer.World.Y, 0f);
            // The pointer's own release reaches the tool too; a lost one must not leave it carried.
            if (pointer.Released) tool.Drop();
            return false;
        }
        // A tool put down right on its place still has to be made ready again.
        return !returning && (Vector3.Distance(tool.Transform.Position, HomeOf(tool)) >= AT_HOME || !tool.IsReady);
    }

    private IEnumerator LeikaReturn()
    {
        _leikaReturn = true;
        yield return Glide(Leika!, _leikaStartPos);
        _leikaReturn = false;
    }

    private IEnumerator BankaReturn()
    {
        _bankaReturn = true;
        yield return Glide(Banka!, _bankaStartPos);
        _bankaReturn = false;
    }

    // The water stops at once; position and tilt ease back together, a little slower the farther it went.
    private static IEnumerator Glide(LeikaScript tool, Vector3 home)
    {
        tool.SetWaterStop();
        var from = tool.Transform.Position;
        var fromRotation = tool.Transform.LocalRotation;
        var duration = Vector3.Distance(from, home) * RETURN_SECONDS_PER_UNIT;
        var elapsed = 0f;
        do
        {
            elapsed += Time.FixedDeltaTime;
            var t = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
            tool.Transform.Position = from + (home - from) * t;
            tool.Transform.LocalRotation = fromRotation * (1f - t);
            yield return Wait.FixedStep;
        }
        while (elapsed < duration);
        tool.Unmirror();
        tool.SetColliderEnabled(true);
    }
}
