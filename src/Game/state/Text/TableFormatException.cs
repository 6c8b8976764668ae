namespace Candlewick.Game.State;

/// <summary>A text of the data or of a stored record that does not read: a bad number or a missing part.</summary>
public sealed class TableFormatException(string reason) : Exception(reason)
{
}
