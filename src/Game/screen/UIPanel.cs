using Candlewick.Engine;

namespace Candlewick.Game.Screen;

/// <summary>The heads-up display in the shop and the day's controller: counters, arrows, note and day cycle.</summary>
public sealed partial class UIPanel : Component;
