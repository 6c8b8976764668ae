using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

/// <summary>
/// The haggling arrow: tells the game which zone it is over (a coin zone or the finish mark), and ends its
/// hop after a stop by having the stop scored.
/// </summary>
public sealed class ArrowHaggling : Component, ITriggerEnter2D, ITriggerExit2D
{
    public const string FINISH_TAG = "HagglingFinish";

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(FINISH_TAG)) GM.HagglingFinish = true;
        else if (other.CompareTag(HaggleScript.TAG) && other.GetComponent<HaggleScript>() is { } zone)
        {
            GM.HaggleActiveNum = zone.GetNum();
            GM.HagglingType = zone.GetHaggleType();
            GM.HagglingProcess = true;
        }
    }

    // The zone's number and type stay: the stop being scored still needs them.
    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.CompareTag(FINISH_TAG)) GM.HagglingFinish = false;
        else if (other.CompareTag(HaggleScript.TAG)) GM.HagglingProcess = false;
    }

    /// <summary>Called at the end of the arrow's "Up" hop.</summary>
    public void ArrowClicked() => GetComponentInParent<TradingGamePanel>()?.ArrowClicked();
}
