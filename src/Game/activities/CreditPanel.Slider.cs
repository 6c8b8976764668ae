using Candlewick.Engine.UI;

namespace Candlewick.Game.Activities;

public sealed partial class CreditPanel
{
    /// <summary>
    /// The credit sliders: the pointer drags them, while the keys and the stick step them through the panel's
    /// own repeat (<see cref="SliderChange"/>). A selected slider therefore ignores pushes, or every push
    /// would step it twice; it has no links to follow either.
    /// </summary>
    public sealed class StepSlider : Slider
    {
        public override void OnMove(MoveEventData eventData) { }
    }
}
