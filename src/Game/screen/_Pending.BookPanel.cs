using Candlewick.Engine;

namespace Candlewick.Game.Activities;

// Stand-in for the buttons the keys and the pad reach, until the panel itself lands; they do nothing here.
public sealed partial class BookPanel : Component
{
    /// <summary>Closes the circle book.</summary>
    public void CloseButton() { }

    /// <summary>Takes the circle on the open page.</summary>
    public void SelectCircleButton() { }
}
