using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Showing the step's hint, and the one button the player presses on it.
public sealed partial class TrainingPanel
{
    /// <summary>The key of a step's hint text.</summary>
    public static string HintKey(int step) => "TRAINING_" + step;

    /// <summary>Shows the hint of the current step, with Next exactly when <paramref name="activeButton"/>.</summary>
    public void SetDownPanel(bool activeButton)
    {
        foreach (var text in TrainingText) text.SetLocalizationKey(HintKey(GM.Training));
        DownNextBtn?.SetActive(activeButton);
        DownPanel?.SetActive(true);
        GameObject.SetActive(true);
        // The keys reach Next through the selection; the pad presses it with its own button.
        if (activeButton && DownNextBtn != null) EventSystem.Current?.SetSelectedGameObject(DownNextBtn);
    }

    /// <summary>Goes on to the next step; only the hints that are read offer it.</summary>
    public void NextButton()
    {
        if (DownNextBtn is not { ActiveInHierarchy: true }) return;
        GM.Hooks.PlaySound(GM.SOUND_CLICK, GM.SOUND_CLICK_VOLUME);
        GM.Training += 1;
        (GM.CanvasGame as GameCanvas)?.GetComponent<Training>()?.SetTraining();
    }

    /// <summary>Hides the hint panel.</summary>
    public void CloseButton() => GameObject.SetActive(false);
}
