using Candlewick.Engine;

namespace Candlewick.Game.Activities;

/// <summary>The book of circles, where the ritual's circle is chosen.</summary>
public sealed partial class BookPanel : Component;
