using Candlewick.Engine;

namespace Candlewick.Game.Menus;

/// <summary>The confirmation before a slot is deleted.</summary>
public sealed partial class DeleteConfirmPanel : Component;
