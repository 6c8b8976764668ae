using Candlewick.Engine;
using Candlewick.Engine.Particles;

namespace Candlewick.Game.Screen;

/// <summary>On a watering tool's water: a drop that lands on the soil of a bed of the kind this water feeds waters it.</summary>
public sealed class ParticleCollisionDetector : Component, IParticleCollision
{
    /// <summary>The kind of bed this water feeds: 1 pots, 2 flasks.</summary>
    public int IngredientType;

    public void OnParticleCollision(ParticleSystem system, GameObject hitObject)
    {
        if (system.GetCollisionEventCount(hitObject) <= 0) return;
        var bed = hitObject.Transform.Parent?.GameObject.GetComponent<GardenBedPrefabScript>();
        if (bed != null && bed.GetIngredientType() == IngredientType) bed.HandleParticleCollision();
    }
}
