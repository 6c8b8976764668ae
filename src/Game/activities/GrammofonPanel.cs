using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The gramophone's playlist.</summary>
public sealed partial class GrammofonPanel : Component;
