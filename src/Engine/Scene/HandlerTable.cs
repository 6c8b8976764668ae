using System.Collections.Concurrent;
using System.Reflection;

namespace Candlewick.Engine;

/// <summary>
/// Remembers which frame handlers a component type overrides, so the frame calls only those
/// (a scene holds hundreds of components and most never look at the frame).
/// </summary>
internal static class HandlerTable
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Cache = new();

    public static bool Overrides(Type type, string method) =>
        Cache.GetOrAdd((type, method), static key =>
        {
            var info = key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
            return info != null && info.DeclaringType != typeof(Component);
        });
}
