/*
 * Pairs an origin with a direction, stored as given without normalising.
 */
using System.Numerics;

namespace Candlewick.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
