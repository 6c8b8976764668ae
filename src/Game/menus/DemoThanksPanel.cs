using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The end-of-demo screen.</summary>
public sealed partial class DemoThanksPanel : Component;
