namespace Candlewick.Engine.Animation;

/// <summary>
/// A call at a time of a clip: an action, or a method without parameters of that name on the
/// components of the animator's object (every component that has one).
/// </summary>
public sealed record AnimationEvent(float Time, Action? Callback, string? MethodName);
