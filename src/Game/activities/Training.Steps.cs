using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Each step's layout: the covers go first, then the moves in the order given, then the hint box.
public sealed partial class Training
{
    /// <summary>A position past the last sibling: the element goes on top.</summary>
    public const int TOP = 50;

    /// <summary>Lays out the current tutorial step; called after every change of the step.</summary>
    public void SetTraining()
    {
        UITrainingDarkness?.SetActive(false);
        DialogTrainingDarkness?.SetActive(false);
        RitualTrainingDarkness?.SetActive(false);
        ShopTrainingDarkness?.SetActive(false);
        var hint = (GM.CanvasGame as GameCanvas)?.TrainingPanel;
        switch (GM.Training)
        {
            case 0:
                Move(DialogPanel, 1);
                Move(UINotePanel, 6);
                break;
            case 2:
                SetDarkness(DialogTrainingDarkness, 1);
                Move(UINotePanel, TOP);
                Move(DialogPanel, 1);
                // The lesson starts over the whole shop: a playlist left open would hide it.
                if (GM.CanvasGame is GameCanvas { GrammofonPanel: { } gramophone }) UIManager.CloseInterface(gramophone.GameObject);
                hint?.SetDownPanel(true);
                break;
            case 3:
                SetDarkness(DialogTrainingDarkness, 10);
                Move(CancelOrderBtn, 11);
                Move(DialogPanel, 7);
                hint?.SetDownPanel(true);
                break;
            case 4:
                SetDarkness(ShopTrainingDarkness, 5);
                Move(DialogPanel, 1);
                Move(UINotePanel, TOP);
                hint?.SetDownPanel(false);
                break;
            case 5:
                SetDarkness(DialogTrainingDarkness, 1);
                Move(DialogPanel, 5);
                Move(UINotePanel, 6);
                hint?.SetDownPanel(false);
                break;
            case 6:
                Move(DialogPanel, 1);
                hint?.CloseButton();
                break;
            case 8:
                SetDarkness(UITrainingDarkness, 0);
                hint?.SetDownPanel(false);
                break;
            case 9:
                SetDarkness(UITrainingDarkness, TOP);
                Move(UIArrowRight, TOP);
                hint?.SetDownPanel(false);
                break;
            case 10:
                Move(UIArrowRight, 8);
                hint?.CloseButton();
                break;
        }
    }

    /// <summary>Puts a cover at sibling position <paramref name="index"/> and shows it.</summary>
    public void SetDarkness(GameObject? darkness, int index)
    {
        if (darkness == null) return;
        darkness.Transform.SetSiblingIndex(index);
        darkness.SetActive(true);
    }

    private static void Move(GameObject? element, int index) => element?.Transform.SetSiblingIndex(index);
}
