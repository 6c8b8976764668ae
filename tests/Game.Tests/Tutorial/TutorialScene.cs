using Candlewick.Engine;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.Tests.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Tutorial;

/// <summary>The game's scene in play in the shop, with short names for what the tutorial's stage holds.</summary>
internal sealed class TutorialScene
{
    // The stage's children by the letters the tests write orders in.
    private static readonly Dictionary<string, string> Letters = new()
    {
        ["SpotCancelOrderBtn"] = "C", ["SpotDialogPanel"] = "D", ["UITrainingDarkness"] = "U",
        ["DialogTrainingDarkness"] = "DD", ["RitualTrainingDarkness"] = "R", ["ShopTrainingDarkness"] = "S",
        ["SpotUINotePanel"] = "N", ["SpotUIPanel"] = "H", ["SpotUIArrowRight"] = "A", ["SpotUIArrowLeft"] = "L",
        ["SpotUINoteBtn"] = "NB",
    };

    public TutorialScene()
    {
        Game = new SceneRootGame();
        Game.PlayIn(GM.RoomTypes.Main);
        Game.Step();
    }

    public SceneRootGame Game { get; }

    public GameCanvas Canvas => Game.Canvas;

    public Training Training => Canvas.GetComponent<Training>()!;

    public TrainingPanel Hint => Canvas.TrainingPanel!;

    public GameObject Stage => Hint.GameObject.Transform.Find("Stage")!.GameObject;

    /// <summary>The stage's order, bottom to top, in letters.</summary>
    public string Order => string.Join(' ', Stage.Transform.Children.Select(c => Letters[c.GameObject.Name]));

    /// <summary>The covers shown, in letters.</summary>
    public string Covers => string.Join(' ', Stage.Transform.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<TrainingCover>() != null)
        .Select(c => Letters[c.GameObject.Name]));

    /// <summary>What the shown cover lets through: the spots above it that it was made for, by letter.</summary>
    public string Through
    {
        get
        {
            var cover = Stage.Transform.Children.Select(c => c.GameObject.GetComponent<TrainingCover>()).Single(c => c is { GameObject.ActiveSelf: true })!;
            return string.Join(' ', Stage.Transform.Children.Skip(cover.Transform.SiblingIndex + 1)
                .Where(c => cover.Opens.Any(o => o.GameObject == c.GameObject)).Select(c => Letters[c.GameObject.Name]).Order(StringComparer.Ordinal));
        }
    }

    public string HintKey => Hint.TrainingText.Single().LocalizeKey ?? "";

    public void Lay(int step)
    {
        GM.Training = step;
        Training.SetTraining();
    }
}
