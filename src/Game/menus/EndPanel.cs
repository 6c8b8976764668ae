using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

/// <summary>
/// The ending screen: the ending's music, its picture, then its text fading in and a Next button that leads
/// back to the main menu with the endings gallery open.
/// </summary>
public sealed partial class EndPanel : Component
{
    public const string FINAL_PREFIX = "FINAL_";
    public const float TEXT_WAIT = 2f;
    public const float TEXT_FADE_IN = 1.5f;
    public const float TEXT_FADE_OUT = 1f;
    public const float MENU_WAIT = 3f;

    public Image? FinalImage;
    public CanvasGroup? TextBG;
    public Localize? FinalText;
    public GameObject? NextBtn;

    private static GameCanvas? Canvas => GameManager.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        NextBtn?.SetActive(false);
        SetTextAlpha(0f);
    }

    /// <summary>Shows ending <paramref name="finalNum"/>; a number without music still shows what is named after it.</summary>
    public void SetEndGame(int finalNum)
    {
        GameManager.MusicTracks.Clear();
        if (EndingMusic.For(finalNum) is { } music) GameManager.Hooks.Music.NewMusicTrack(music.Track, music.Volume, true, EndingMusic.CHANGE_TIME);
        if (FinalImage != null)
        {
            FinalImage.Picture = Canvas?.GetSprite(FINAL_PREFIX + finalNum);
            // Without its picture the frame stays dark rather than showing a white square.
            FinalImage.GameObject.SetActive(FinalImage.Picture != null);
        }
        FinalText?.SetLocalizationKey(FINAL_PREFIX + finalNum);
        UIManager.OpenInterface(GameObject, true);
        StartRoutine(ISetFinal());
    }

    /// <summary>Leaves the ending screen; heard only once the text has faded in and Next shows.</summary>
    public void NextButton()
    {
        if (NextBtn is not { ActiveSelf: true }) return;
        NextBtn.SetActive(false);
        StartRoutine(SetGameCredits());
    }

    private IEnumerator ISetFinal()
    {
        yield return new WaitForSeconds(TEXT_WAIT);
        yield return StepFade.Up(TEXT_FADE_IN, SetTextAlpha);
        NextBtn?.SetActive(true);
    }

    private IEnumerator SetGameCredits()
    {
        if (TextBG is { Alpha: > 0f }) yield return StepFade.Down(TEXT_FADE_OUT, TEXT_FADE_OUT, SetTextAlpha);
        yield return new WaitForSeconds(MENU_WAIT);
        // The scene root runs the way back, since it hides this screen on the way.
        Canvas?.SetMainMenuFinals();
    }

    private void SetTextAlpha(float alpha)
    {
        if (TextBG != null) TextBG.Alpha = alpha;
    }
}
