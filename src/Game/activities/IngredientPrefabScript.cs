using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>An ingredient on the ritual shelf, taken up and laid on the circle.</summary>
public sealed partial class IngredientPrefabScript : Component, Candlewick.Game.Screen.GameCanvas.IGamepadTarget;
