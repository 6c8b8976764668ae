/*
 * Creates the event dialog and passes its object and component to DialogLayout, so the caller gets
 * a dialog whose layout has already run.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The event dialog, switched on for each event.</summary>
    internal static DialogPanel BuildDialogPanel(GameObject screen)
    {
        var dialog = Panel<DialogPanel>(screen, nameof(DialogPanel));
        DialogLayout.Fill(dialog.GameObject, dialog);
        return dialog;
    }
}
