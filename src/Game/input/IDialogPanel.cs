namespace Candlewick.Game.Input;

/// <summary>
/// Marks the event dialog's panel. It opens outside the interface stack, so shown while a panel covers the
/// base screen it leaves the selection with that panel.
/// </summary>
public interface IDialogPanel
{
}
