using System.Collections;
using Candlewick.Engine.Audio;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

// The new game's intro: four pictures faded in one by one with their sounds over the intro music. The skip
// button shows once the panel is in; a skip ends the wait or fade under way and is cleared when a picture is in.
public sealed partial class MainMenuScript
{
    public const int INTRO_TRACK = 11;
    public const float INTRO_PANEL_FADE = 0.5f;
    public const float INTRO_FIRST_WAIT = 1.2f;
    public const float INTRO_PICTURE_FADE = 1.4f;
    public const float INTRO_PICTURE_WAIT = 3.0f;
    public const float INTRO_LAST_WAIT = 3.4f;
    /// <summary>A picture's sound starts once the picture is this far faded in.</summary>
    public const float INTRO_SOUND_ALPHA = 0.3f;

    /// <summary>The intro's pictures, in order: painted on other cores once a new game is begun, each shown as it fades in.</summary>
    public static readonly string[] IntroPictures = ["Intro_1", "Intro_2", "Intro_3", "Intro_4"];

    /// <summary>Each picture's sound and its volume, in picture order.</summary>
    public static readonly (int Sound, float Volume)[] IntroSounds = [(29, 0.5f), (26, 0.8f), (28, 0.5f), (27, 0.5f)];

    /// <summary>Starts a new game: the intro, and at its end the game entry.</summary>
    public void NewGameButton()
    {
        MenuSounds.Click();
        Scenes.Art.ArtLibrary.Prepare(IntroPictures);
        ButtonsPanel?.SetActive(false);
        IconsPanel?.SetActive(false);
        _startCutscene = true;
        GameManager.SummonsCount = 0;
        ClearRunFlags();
        VersionGO?.SetActive(false);
        StartRoutine(SetDarknessMainMenu());
    }

    // The picture is looked up when it is first shown: by then it has been painted on another core.
    private static void ShowIntroPicture(CanvasGroup? picture, string name)
    {
        if (picture?.GetComponent<Image>() is { Picture: null } image) image.Picture = Scenes.PanelStyle.Sprite(image.GameObject, name);
    }

    /// <summary>The intro routine.</summary>
    private IEnumerator SetDarknessMainMenu()
    {
        var audioPlay = false;
        AudioSource? audio = null;
        GameManager.NewMusicTracks.Clear();
        GameManager.MusicTracks.Clear();
        GameManager.MusicTracks.Add(INTRO_TRACK);
        if (Canvas != null) GameManager.Hooks.Music.NewMusicTrack(INTRO_TRACK, 1f, false, 1f);
        CanvasGroup?[] pictures = [StartArt1, StartArt2, StartArt3, StartArt4];
        foreach (var picture in pictures) SetAlpha(picture, 0f);
        SetAlpha(StartArtPanel, 0f);
        StartArtPanel?.GameObject.SetActive(true);

        yield return StepFade.Up(INTRO_PANEL_FADE, alpha => SetAlpha(StartArtPanel, alpha));
        StartGameButton?.SetActive(true);
        yield return StepFade.Hold(INTRO_FIRST_WAIT, () => _startGame);

        for (var k = 0; k < pictures.Length; k++)
        {
            var picture = pictures[k];
            ShowIntroPicture(picture, IntroPictures[k]);
            var (sound, volume) = IntroSounds[k];
            yield return StepFade.Up(INTRO_PICTURE_FADE, alpha =>
            {
                SetAlpha(picture, alpha);
                if (!audioPlay && (alpha >= INTRO_SOUND_ALPHA || _startGame))
                {
                    audioPlay = true;
                    audio = Canvas?.PlaySoundAudioSource(sound, volume);
                }
            }, () => _startGame);
            _startGame = false;
            var last = k == pictures.Length - 1;
            yield return StepFade.Hold(last ? INTRO_LAST_WAIT : INTRO_PICTURE_WAIT, () => _startGame);
            if (last) break;
            // The sound may have ended and been removed already.
            if (audio is { IsDestroyed: false }) audio.Destroy();
            audio = null;
            audioPlay = false;
        }

        StartGameButton?.SetActive(false);
        _startCutscene = false;
        LoadGame(false, 0, 0);
    }

    // The intro shows once a game and its pictures fill the screen: once the menu has closed behind the
    // darkness they are let go, textures and all, and another new game reads or paints them again.
    private void ReleaseIntroPictures()
    {
        CanvasGroup?[] pictures = [StartArt1, StartArt2, StartArt3, StartArt4];
        for (var k = 0; k < pictures.Length; k++)
        {
            if (pictures[k]?.GetComponent<Image>() is not { Picture: not null } image) continue;
            image.Picture = null;
            Scenes.PanelStyle.Forget(image.GameObject, IntroPictures[k]);
        }
    }

    private static void SetAlpha(CanvasGroup? group, float alpha)
    {
        if (group != null) group.Alpha = alpha;
    }
}
