using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The bank's credit panel.</summary>
    internal static CreditPanel BuildCreditPanel(GameObject screen) => Panel<CreditPanel>(screen, nameof(CreditPanel));
}
