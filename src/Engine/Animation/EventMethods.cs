/*
 * Looks a method up by reflection and remembers the answer, a miss included, for each pair of
 * component type and name.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Candlewick.Engine.Animation;

/// <summary>Finds, once per component type, the parameterless method an animation event names.</summary>
internal static class EventMethods
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) =>
        Cache.GetOrAdd((type, name), static key =>
        {
            // Going up by hand also reaches private methods of base classes, and the most derived
            // match wins; the walk stops before Component's own methods.
            for (var t = key.Item1; t != null && t != typeof(Component); t = t.BaseType)
            {
                var method = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    null, Type.EmptyTypes, null);
                if (method != null) return method;
            }
            return null;
        });
}
