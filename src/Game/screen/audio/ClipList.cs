namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// A list of clips made on first use: the scene holds the whole list from the start, but a sound is
/// only synthesised (or its file read) when the game first plays it, so start-up stays quick.
/// </summary>
internal sealed class ClipList<T>(int count, Func<int, T> make) : IReadOnlyList<T> where T : class
{
    private readonly T?[] _made = new T?[count];

    public int Count => count;

    public T this[int index] => _made[index] ??= make(index);

    /// <summary>Makes the first clip not yet made; false once all are.</summary>
    public bool MakeNext()
    {
        var next = Array.IndexOf(_made, null);
        if (next < 0) return false;
        _ = this[next];
        return true;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < count; i++) yield return this[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
