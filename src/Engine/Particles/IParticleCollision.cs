namespace Candlewick.Engine.Particles;

/// <summary>
/// Told when particles hit a collider, once per hit object per update: on the components of the hit
/// object and on those of the particle system's object, each time with the system and the hit object.
/// </summary>
public interface IParticleCollision
{
    void OnParticleCollision(ParticleSystem system, GameObject hitObject);
}
