using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The event dialog, switched on for each event.</summary>
    internal static DialogPanel BuildDialogPanel(GameObject screen) => Panel<DialogPanel>(screen, nameof(DialogPanel));
}
