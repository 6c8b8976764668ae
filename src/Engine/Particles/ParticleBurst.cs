namespace Candlewick.Engine.Particles;

/// <summary>So many particles at once, this long after the system starts (each cycle when looping).</summary>
public readonly record struct ParticleBurst(float Time, int Count);
