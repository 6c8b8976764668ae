using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>An ingredient lying on the ritual board, taken up again or moved.</summary>
public sealed partial class IngredientPlacePrefabScript : Component, Candlewick.Game.Screen.GameCanvas.IGamepadTarget;
