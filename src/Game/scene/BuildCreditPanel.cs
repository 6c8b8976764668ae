/*
 * Creates the bank's credit panel under its type name; CreditLayout gets both object and
 * component, so filling needs the component first.
 */
using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The bank's credit panel.</summary>
    internal static CreditPanel BuildCreditPanel(GameObject screen)
    {
        var panel = Panel<CreditPanel>(screen, nameof(CreditPanel));
        CreditLayout.Fill(panel.GameObject, panel);
        return panel;
    }
}
