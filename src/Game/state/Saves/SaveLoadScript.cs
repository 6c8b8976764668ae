using Candlewick.Engine;
using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// The save component: the settings record under "Data" and the game slots under "Game" + slot
/// number. It starts before the game screen, so that the language and the reached endings are known
/// when the main menu first shows.
/// </summary>
public sealed class SaveLoadScript : Component
{
    public const string SETTINGS_KEY = "Data";
    public const string SLOT_KEY = "Game";

    /// <summary>Start before the game screen, whose start opens the main menu.</summary>
    public const int START_ORDER = -1000;

    public static NodesDataV2 NodesData { get; set; } = new();
    public static NodesV2 Nodes { get; set; } = new();

    public SaveLoadScript() => ExecutionOrder = START_ORDER;

    protected override void Awake()
    {
        NodesData = new NodesDataV2();
        Nodes = new NodesV2();
    }

    protected override void Start() => StartUp();

    /// <summary>Loads or creates the settings, then applies the language and the music volume.</summary>
    public static void StartUp()
    {
        if (SaveExists("", false, 0)) Load(Nodes, false, 0, false);
        else SaveDataCreate();
        GameManager.Hooks.LangSystem?.SetLanguage();
        GameManager.Hooks.Music.Volume = NodesData.MusicVolume * GameManager.TrackVolume;
    }

    public static string SlotKey(int saveNum) => SLOT_KEY + InvariantNumber.Format(saveNum);

    public static bool SaveExists(string path, bool isGame, int saveNum) => Prefs.HasKey(isGame ? SlotKey(saveNum) : SETTINGS_KEY);

    /// <summary>
    /// Settings: loads "Data" when present (the endings list is new in any case). Game: in check
    /// mode, reads the slot's days into <see cref="GameManager.SaveData"/> without parsing a snapshot.
    /// </summary>
    public static void Load(NodesV2 nodes, bool isGame, int saveNum, bool saveCheck)
    {
        if (!isGame)
        {
            NodesData.GameFinals = [];
            if (Prefs.HasKey(SETTINGS_KEY)) LoadMob(nodes, Prefs.GetString(SETTINGS_KEY), false, saveCheck);
            return;
        }
        var key = SlotKey(saveNum);
        if (Prefs.HasKey(key)) LoadSlotDataMob(nodes, Prefs.GetString(key), true, saveCheck);
    }

    public static void LoadSlotDataMob(NodesV2 nodes, string saveData, bool isGame, bool saveCheck)
    {
        if (isGame) SlotText.Read(saveData, GameManager.SaveData);
        else LoadMob(nodes, saveData, false, saveCheck);
    }

    /// <summary>
    /// Settings: reads the stored text into <see cref="NodesData"/>. Game: reads one day snapshot
    /// into the live state (which the new-game reset prepared) and <paramref name="nodes"/>; false when
    /// it does not read, and then nothing is changed.
    /// </summary>
    public static bool LoadMob(NodesV2 nodes, string saveData, bool isGame, bool saveCheck)
    {
        if (isGame) return DaySnapshot.TryApply(saveData, nodes, saveCheck);
        SettingsText.Read(NodesData, saveData);
        if (string.IsNullOrEmpty(NodesData.Language))
        {
            NodesData.Language = DefaultLanguage();
            Log.Error($"Settings: no language stored; using {NodesData.Language}.");
        }
        else if (LangSystem._langArray.Count > 0 && !LangSystem.CheckLang(NodesData.Language))
        {
            // A code the tables do not offer (an older build's language, a hand-edited file) would turn
            // every lookup into a marker and a log line, frame after frame; the default is taken once instead.
            var stored = NodesData.Language;
            NodesData.Language = DefaultLanguage();
            Log.Error($"Settings: the stored language {Log.Quote(stored)} is not offered; using {NodesData.Language}.");
        }
        return true;
    }

    public static string GetSaveDataText(NodesV2 nodes, bool isGame) => isGame ? DaySnapshot.Write(nodes) : SettingsText.Write(NodesData);

    /// <summary>Files today's snapshot under today, drops every later day, and returns the slot's text.</summary>
    public static string GetSaveSlotDataText(NodesV2 nodes, bool isGame)
    {
        if (!isGame) return GetSaveDataText(nodes, false);
        var days = GameManager.SaveData;
        days[GameManager.DayNum] = GetSaveDataText(nodes, true);
        for (var later = GameManager.DayNum + 1; days.Remove(later); later++)
        {
        }
        return SlotText.Write(days);
    }

    /// <summary>
    /// Settings: writes "Data". Game: the day save — the slot, then "Data", then the save indicator, which
    /// plays only for a day that reached the disk; otherwise the player is told at once. True when written.
    /// The slot is rebuilt whole from memory each evening, so the next save that is written carries this day too.
    /// </summary>
    public static bool Save(NodesV2 nodes, bool isGame)
    {
        var written = true;
        if (isGame)
        {
            nodes.SaveDataStr = GetSaveSlotDataText(nodes, true);
            written = SaveMob(nodes, true, GameManager.LastSaveNum);
        }
        written &= SaveMob(nodes, false, 0);
        if (!isGame) return written;
        if (written)
        {
            GameManager.Hooks.SaveGame();
        }
        else
        {
            Log.Error($"Day {GameManager.DayNum} of save slot {GameManager.LastSaveNum} was not written.");
            GameManager.Hooks.SaveFailed();
        }
        return written;
    }

    /// <summary>Writes the slot's record or the settings; true when the store holds it on its disk.</summary>
    public static bool SaveMob(NodesV2 nodes, bool isGame, int saveNum) =>
        isGame ? Prefs.SetString(SlotKey(saveNum), nodes.SaveDataStr) : Prefs.SetString(SETTINGS_KEY, SettingsText.Write(NodesData));

    public static void DeleteSaveGame(int saveNum) => Prefs.DeleteKey(SlotKey(saveNum));

    /// <summary>A fresh game record before a new game or a resumed day.</summary>
    public static void SaveGameCreate(bool isSaving)
    {
        Nodes = new NodesV2();
        if (isSaving) Save(Nodes, true);
    }

    /// <summary>The first start's settings, written at once.</summary>
    public static void SaveDataCreate()
    {
        NodesData.MusicVolume = SettingsText.DEFAULT_VOLUME;
        NodesData.SoundVolume = SettingsText.DEFAULT_VOLUME;
        NodesData.GamepadCursorSpeedSensitivity = SettingsText.DEFAULT_CURSOR_SPEED;
        NodesData.GameFinals = [];
        NodesData.Language = DefaultLanguage();
        SaveMob(Nodes, false, 0);
    }

    /// <summary>The system language's code when the localization tables offer it, else "en_US".</summary>
    public static string DefaultLanguage()
    {
        var code = SystemServices.Current.SystemLanguageCode;
        return code == SystemLanguage.DEFAULT_CODE || LangSystem.CheckLang(code) ? code : SystemLanguage.DEFAULT_CODE;
    }
}
