using Candlewick.Engine;
using Candlewick.Game.Activities;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The tutorial's hint panel.</summary>
    internal static TrainingPanel BuildTrainingPanel(GameObject screen) => Panel<TrainingPanel>(screen, nameof(TrainingPanel));
}
