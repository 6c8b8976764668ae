/*
 * Creates the book panel on the given screen and lets BookLayout fill it before the caller
 * receives the component.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The book of circles.</summary>
    internal static BookPanel BuildBookPanel(GameObject screen)
    {
        var panel = Panel<BookPanel>(screen, nameof(BookPanel));
        BookLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
