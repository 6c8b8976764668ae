namespace Candlewick.Engine.Lines;

/// <summary>A key placed at a time: a gradient's colour or alpha key, a curve's keyframe.</summary>
public interface ITimedKey
{
    float Time { get; }
}

/// <summary>Finds where a time falls among keys sorted by time.</summary>
internal static class TimedKeys
{
    /// <summary>
    /// The keys around <paramref name="time"/>: blend from key <paramref name="lower"/> to the next by
    /// <paramref name="fraction"/>. Before the first key and after the last, both are that key.
    /// </summary>
    public static void Locate<T>(T[] keys, float time, out int lower, out int upper, out float fraction) where T : struct, ITimedKey
    {
        fraction = 0f;
        if (time <= keys[0].Time)
        {
            lower = upper = 0;
            return;
        }
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            lower = i - 1;
            upper = i;
            var span = keys[i].Time - keys[i - 1].Time;
            fraction = span <= 0f ? 1f : (time - keys[i - 1].Time) / span;
            return;
        }
        lower = upper = keys.Length - 1;
    }
}
