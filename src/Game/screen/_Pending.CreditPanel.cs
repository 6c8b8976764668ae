using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class CreditPanel : Component
{
    /// <summary>Moves the credit slider one step up (+1) or down (-1).</summary>
    public void SliderChange(int value) { }

    /// <summary>Takes the credit chosen on the slider.</summary>
    public void ApplyButton() { }

    /// <summary>Closes the credit panel.</summary>
    public void CloseButton() { }
}
