using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The event dialog: a client's or the story's words and the answers to them.</summary>
public sealed partial class DialogPanel : Component, Candlewick.Game.Input.IDialogPanel;
