using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The ritual screen: the circle drawn in chalk and the ingredients laid on it.</summary>
public sealed partial class RitualPanel : Component;
