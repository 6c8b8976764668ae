using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// Picking the tool up and putting it down, with the pointer or the pad.
public sealed partial class LeikaScript : IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Whether this tool is the one being carried.</summary>
    public bool Carried
    {
        get => LeikaType == JAR ? GM.BankaActive : GM.LeikaActive;
        set
        {
            if (LeikaType == JAR) GM.BankaActive = value;
            else GM.LeikaActive = value;
        }
    }

    /// <summary>Picks the tool up: it tips over to pour, draws over the beds, trickles and is not picked again while away.</summary>
    public void Take()
    {
        var jar = LeikaType == JAR;
        if (_sprite != null) _sprite.SortingOrder = jar ? SORTING_JAR_CARRIED : SORTING_CAN_CARRIED;
        Carried = true;
        Transform.LocalRotation = jar ? JAR_TILT : CAN_TILT;
        if (!jar && _shapeModule != null) _shapeModule.Rotation = SPOUT_LEFT;
        // A take while the trickle still plays must not leave the old one running.
        _sound?.Destroy();
        _sound = (GM.CanvasGame as GameCanvas)?.PlayLoopSound(jar ? SOUND_JAR_LOOP : SOUND_CAN_LOOP, jar ? SOUND_JAR_VOLUME : SOUND_CAN_VOLUME);
        SetColliderEnabled(false);
        Water?.Play();
    }

    /// <summary>
    /// Puts the tool down: facing left again, back under the beds, the trickle stopped. It may be called
    /// however the carrying ends, as often as it comes: the tilt and the water stay for the glide home.
    /// </summary>
    public void Drop()
    {
        Unmirror();
        if (_sprite != null) _sprite.SortingOrder = SORTING_AT_HOME;
        _sound?.Destroy();
        _sound = null;
        Carried = false;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (GM.CanvasGame is GameCanvas { controls: { } controls } && controls.UI.Click.WasPressedThisFrame()) Take();
    }

    public void OnPointerUp(PointerEventData eventData) => Drop();
}
