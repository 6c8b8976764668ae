using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The card that describes one ingredient.</summary>
public sealed partial class IngredientDescriptionPanel : Component;
