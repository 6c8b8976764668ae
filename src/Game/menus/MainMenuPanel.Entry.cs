using Candlewick.Engine.Services;
using Candlewick.Game.Activities;
using Candlewick.Game.State;

namespace Candlewick.Game.Menus;

// The way into play, for a new game after its intro and for a saved day.
public sealed partial class MainMenuScript
{
    /// <summary>
    /// Resumes day <paramref name="dayNum"/> of the slot in use. False, with nothing changed, when that day's
    /// snapshot is missing or does not read: the player stays on the menu and the slot is left as it is.
    /// </summary>
    public bool ContinueButton(int saveNum, int dayNum)
    {
        MenuSounds.Click();
        if (!SnapshotReads(dayNum)) return false;
        ClearRunFlags();
        VersionGO?.SetActive(false);
        return LoadGame(true, saveNum, dayNum);
    }

    /// <summary>
    /// The game entry: a fresh game record and the new-game state, for a saved day its snapshot on top, then
    /// the day start. The slot number plays no part; the slot in use is the last one chosen.
    /// </summary>
    public bool LoadGame(bool load, int saveNum, int dayNum)
    {
        if (load && !SnapshotReads(dayNum)) return false;
        GameManager.NewMusicTracks.Clear();
        GameManager.MusicTracks.Clear();
        GameManager.Training = 0;
        Canvas?.GetComponent<Training>()?.SetTraining();
        if (!load)
        {
            GameManager.MusicTracks.Add(MENU_TRACK);
            if (Canvas != null) GameManager.Hooks.Music.NewMusicTrack(MENU_TRACK, 1f, false, 1f);
        }
        GameManager.IsTraining = !load;
        SaveLoadScript.SaveGameCreate(false);
        GameController.ResetSettings();
        if (load)
        {
            SaveLoadScript.LoadMob(SaveLoadScript.Nodes, GameManager.SaveData[dayNum], true, false);
            GameManager.Hooks.SetArtifacts();
            GameManager.Hooks.Hud.SetSummonNums();
            if (GameManager.MusicTracks.Count == 0) GameManager.Hooks.Music.RemoveMusic(1f);
            else GameController.MusicSort();
        }
        Canvas?.SetGame(!load, true);
        GameManager.GameState = GameManager.States.Game;
        return true;
    }

    // A snapshot is tried in full before anything is reset: the trial's changes are replaced by the new-game
    // state and the real read that follow, and a snapshot that fails changes nothing.
    private static bool SnapshotReads(int dayNum)
    {
        if (GameManager.SaveData.TryGetValue(dayNum, out var text) && DaySnapshot.TryApply(text, new NodesV2(), false)) return true;
        Log.Error($"Day {dayNum} of save slot {GameManager.LastSaveNum} does not read; staying on the main menu.");
        return false;
    }

    // The per-run flags the achievements read.
    private static void ClearRunFlags()
    {
        GameManager.SummonsFail = false;
        GameManager.GrowPlant = false;
        GameManager.GrowCrystall = false;
        GameManager.TipsGive = false;
    }
}
