namespace Candlewick.Engine.UI;

/// <summary>A label that shows its text as written: angle brackets are just characters.</summary>
public sealed class Label : Text
{
    public Label() => RichText = false;
}
