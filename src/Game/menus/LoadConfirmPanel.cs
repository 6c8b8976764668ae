using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The confirmation before a saved day is resumed.</summary>
public sealed partial class LoadConfirmPanel : Component;
