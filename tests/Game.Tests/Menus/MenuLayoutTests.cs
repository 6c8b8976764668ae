/*
 * Checks the panels that the menu layout classes produce: their texts, click handlers, wiring and
 * spacing. The constructor builds a scene with one canvas, fills the panels under it, loads the
 * scene, then hides the panels and registers the canvas with UIManager and GameManager. Tests that
 * need an open panel go through UIManager.OpenInterface and then read the resulting objects. The
 * panel stack, canvas reference and game data are static, so the shared interface state is reset
 * around each test.
 */
using Candlewick.Engine;
using Candlewick.Engine.Assets;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Menus;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Game.Tests.State;

namespace Candlewick.Game.Tests.Menus;

public sealed class MenuLayoutTests : StateTest, IDisposable
{
    private readonly GameObject _root;
    private readonly GameCanvas _screen;

    /// <summary>
    /// Runs before each test case, since xUnit makes a new instance per case. The scene comes
    /// before any GameObject, because the objects are not handed a scene and it is
    /// Engine.Scene.Current that gets loaded.
    /// </summary>
    public MenuLayoutTests()
    {
        UIManager.Reset();
        _ = new Engine.Scene();
        _root = new GameObject("GameCanvas");
        _root.AddComponent<Canvas>();
        _screen = _root.AddComponent<GameCanvas>();
        // The canvas holds the main menu as a GameObject rather than as its script, so it is
        // filled here and not through Panel.
        var menu = new GameObject("MainMenuPanel", _root);
        MainMenuLayout.Fill(menu, menu.AddComponent<MainMenuScript>());
        _screen.MainMenuPanel = menu;
        _screen.SavesPanel = Panel<SavesPanel>("SavesPanel", SavesLayout.Fill);
        _screen.SaveSlotsPanel = Panel<SaveSlotsPanel>("SaveSlotsPanel", SaveSlotsLayout.Fill);
        _screen.DeleteConfirmPanel = Panel<DeleteConfirmPanel>("DeleteConfirmPanel", DeleteConfirmLayout.Fill);
        _screen.LoadConfirmPanel = Panel<LoadConfirmPanel>("LoadConfirmPanel", LoadConfirmLayout.Fill);
        _screen.UIDarkness = new GameObject("UIDarkness", _root);
        Engine.Scene.Current!.Load();
        // Hiding comes after Load, so the scene loads with its panels active and each test still
        // starts with none of them showing.
        foreach (var child in _root.Transform.Children) child.GameObject.SetActive(false);
        UIManager.Canvas = _screen;
        GameManager.CanvasGame = _screen;
    }

    // The panels' selection keepers and the stack are shared by every later test.
    void IDisposable.Dispose()
    {
        UIManager.Reset();
        SelectOnInput.Reset();
        GameManager.CanvasGame = null;
        // This resolves to the inherited Dispose: an explicit interface implementation cannot be
        // called by its simple name, so there is no recursion.
        Dispose();
    }

    /// <summary>
    /// The component is attached before fill runs, because fill receives it as the object to wire
    /// up.
    /// </summary>
    private T Panel<T>(string name, Action<GameObject, T> fill) where T : Component, new()
    {
        var panel = new GameObject(name, _root);
        fill(panel, panel.AddComponent<T>());
        return panel.GetComponent<T>()!;
    }

    // Key → languages that have a text for it, from the repository's localization files.
    private static Dictionary<string, HashSet<int>> RepositoryKeys()
    {
        var root = ContentFolder.FindUpwards(AppContext.BaseDirectory);
        Assert.NotNull(root);
        var keys = new Dictionary<string, HashSet<int>>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(Path.Combine(root, "data"), "Localization*"))
        {
            foreach (var line in File.ReadAllLines(file))
            {
                var columns = line.Split('\t');
                if (columns.Length < 3) continue;
                // Column 0 is the key and the rest are languages; a line with key, "Play" and an
                // empty third column gives {1}. A key met again replaces the earlier set.
                keys[columns[0]] = [.. Enumerable.Range(1, columns.Length - 1).Where(c => columns[c].Length > 0)];
            }
        }
        return keys;
    }

    [Fact]
    public void Every_label_has_a_text_in_both_languages_and_every_button_acts()
    {
        var keys = RepositoryKeys();
        // The panels are inactive here, so the search has to include inactive objects. The UI_PLAY
        // check keeps an empty list from passing the check on all labels.
        var labels = _root.GetComponentsInChildren<Localize>(true).Select(l => l.LocalizeKey!).Distinct().ToList();
        Assert.Contains("UI_PLAY", labels);
        Assert.All(labels, key => Assert.True(keys.TryGetValue(key, out var languages) && languages.Count >= 2, key));
        Assert.All(_root.GetComponentsInChildren<Button>(true), b => Assert.True(b.OnClick.ListenerCount > 0, b.GameObject.Name));
    }

    [Fact]
    public void The_menu_s_parts_are_wired_and_its_intro_waits_hidden()
    {
        var menu = _screen.MainMenuPanel!.GetComponent<MainMenuScript>()!;
        Assert.All(new[] { menu.StartArt1, menu.StartArt2, menu.StartArt3, menu.StartArt4, menu.StartArtPanel }, Assert.NotNull);
        Assert.False(menu.StartArtPanel!.GameObject.ActiveSelf);
        Assert.NotNull(menu.FinalsBtn);
        Assert.Equal("FinalsButton", menu.FinalsBtn!.Name);
        Assert.Equal([1, 2, 3], _screen.SavesPanel!.Slots.Select(s => s.SlotNum));

        UIManager.OpenInterface(_screen.MainMenuPanel, true);
        // Raising the button's own event, instead of calling the script, proves that the layout
        // attached a working handler.
        menu.ButtonsPanel!.Transform.Find("PlayButton")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        Assert.True(_screen.SavesPanel.GameObject.ActiveSelf);
        Assert.All(_screen.SavesPanel.Slots, s => Assert.True(s.EmptySlot!.ActiveSelf));
    }

    [Theory]
    [InlineData(false, "PlayButton SettingsButton CreditsButton ExitButton")]
    [InlineData(true, "PlayButton FinalsButton SettingsButton CreditsButton ExitButton")]
    public void The_menu_column_closes_up_over_a_hidden_endings_button(bool reached, string column)
    {
        // Set before the menu opens, so that opening it decides whether FinalsButton shows.
        SaveLoadScript.NodesData.GameFinals = reached ? [1] : [];
        UIManager.OpenInterface(_screen.MainMenuPanel!, true);
        var buttons = _screen.MainMenuPanel!.GetComponent<MainMenuScript>()!.ButtonsPanel!.Transform.Children
            .Where(t => t.GameObject.ActiveSelf).Select(t => t.GameObject).ToList();
        Assert.Equal(column, string.Join(' ', buttons.Select(b => b.Name)));
        var heights = buttons.Select(b => b.GetComponent<RectTransform>()!.AnchoredPosition.Y).ToList();
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(110f, pair.First - pair.Second, 3));
        // The column is centred on zero: four buttons 110 apart stand at 165, 55, -55 and -165,
        // five at 220 down to -220.
        Assert.Equal(0f, heights[0] + heights[^1], 3);
    }

    [Fact]
    public void Day_rows_are_made_from_the_template_one_under_another()
    {
        GameManager.LocalizeText["DAY"] = new() { ["en_US"] = "Day" };
        SaveLoadScript.NodesData.Language = "en_US";
        GameManager.SaveData = [];
        foreach (var day in new[] { 2, 3, 4 })
        {
            // The current day moves along with the key, so each snapshot is written while the game
            // stands on its own day.
            GameManager.DayNum = day;
            GameManager.SaveData[day] = DaySnapshot.Write(new NodesV2());
        }
        UIManager.OpenInterface(_screen.MainMenuPanel!, true);
        UIManager.OpenInterface(_screen.SaveSlotsPanel!.GameObject, true);
        var rows = _screen.SaveSlotsPanel.SlotsParent!.Children.Select(t => t.GameObject).ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows, r => Assert.NotNull(r.GetComponent<UINavi>()));
        var heights = rows.Select(r => r.GetComponent<RectTransform>()!.AnchoredPosition.Y).ToList();
        Assert.Equal(heights.OrderDescending(), heights);
        Assert.Equal(3 * SaveSlotsLayout.ROW_HEIGHT, _screen.SaveSlotsPanel.ScrollView!.Content!.SizeDelta.Y);
    }
}
