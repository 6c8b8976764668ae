namespace Candlewick.Engine.Physics2D;

/// <summary>On a component of a collider's object: another collider began to touch it (one of them a trigger).</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>On a component of a collider's object: a collider stopped touching it, moved off, hidden or removed.</summary>
public interface ITriggerExit2D
{
    void OnTriggerExit2D(Collider2D other);
}
