namespace Candlewick.Game.State;

/// <summary>One item of a condition script or one step of an effect script: a stat code and its value.</summary>
public sealed class StatScript
{
    public StatScript(int key, int value)
    {
        Key = key;
        Value = value;
    }

    public int Key;
    public int Value;

    public override string ToString() => $"{Key};{Value}";
}
