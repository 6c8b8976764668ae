using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Scenes.Layouts;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

public static partial class GameScene
{
    /// <summary>The tutorial's hint panel with its covers, over the display and the dialog and under every panel that opens.</summary>
    internal static TrainingPanel BuildTrainingPanel(GameObject screen)
    {
        var hint = Panel<TrainingPanel>(screen, nameof(TrainingPanel));
        var training = screen.GetComponent<Training>() ?? screen.AddComponent<Training>();
        TrainingLayout.Fill(hint.GameObject, hint, training, screen.GetComponent<GameCanvas>());
        return hint;
    }
}
