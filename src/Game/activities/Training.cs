using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The tutorial's highlighter on the game screen, which points at the step's controls.</summary>
public sealed partial class Training : Component;
