/*
 * Checks the notice the game shows when a day cannot be written, or when the stored ledgers were
 * moved aside before the start. Each test boots a headless game and reads the notice from its
 * screen; those that expect one then step time past its hold and both fades to see it go. The
 * screen is reached through the static game manager, so a game must be booted before it is read.
 */
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

public sealed class SaveNoticeTests
{
    private static HeadlessGame Boot(string? movedAside = null, string language = "en_US") => HeadlessGame.Boot(new HeadlessOptions
    {
        Scene = Scenes.GameScene.Build,
        PreferencesMovedAsideTo = movedAside,
        Preferences = new Dictionary<string, string> { [SaveLoadScript.SETTINGS_KEY] = $"0.5$0.5${language}$@$1" },
    });

    private static GameCanvas Screen => (GameCanvas)GameManager.CanvasGame!;

    /// <summary>
    /// Reduces the rich text to what a player would read: a line break becomes a space and any
    /// other run gives its own text, so a wrapped message still compares with a plain sentence.
    /// </summary>
    private static string Shown(GameNotice notice)
    {
        var text = notice.Message!.Value;
        return string.Concat(RichTextParser.Parse(text).Select(r => r.Kind == TextRunKind.LineBreak ? " " : r.TextOf(text).ToString()));
    }

    [Fact]
    public void An_evening_that_cannot_write_the_day_says_so_at_once_and_plays_no_save_indicator()
    {
        var game = Boot();
        GameManager.LastSaveNum = 2;
        GameManager.DayNum = 3;
        var notice = Screen.Notice!;
        Assert.False(notice.IsShowing);

        game.PreferencesStore.RefusesWrites = true;
        Assert.False(SaveLoadScript.Save(SaveLoadScript.Nodes, true));
        game.Step();
        Assert.True(notice.IsShowing);
        Assert.StartsWith("The ink would not take: this day is not written in the ledger.", Shown(notice));
        Assert.Equal("Idle", Screen.SaveGameIcon!.CurrentStateName);
        Assert.Contains(game.Log, l => l.Level == LogLevel.Error && l.Message.Contains("Day 3 of save slot 2 was not written"));

        // The notice goes by itself and play was never held; the next evening that writes shows the indicator.
        game.StepSeconds(GameNotice.HOLD + 2 * GameNotice.FADE + 0.1);
        Assert.False(notice.IsShowing);
        game.PreferencesStore.RefusesWrites = false;
        GameManager.DayNum = 4;
        Assert.True(SaveLoadScript.Save(SaveLoadScript.Nodes, true));
        game.Step();
        Assert.Equal("Save", Screen.SaveGameIcon.CurrentStateName);
        Assert.False(notice.IsShowing);
        var days = new OrderedDictionary<int, string>();
        SlotText.Read(game.Preferences[SaveLoadScript.SlotKey(2)], days);
        // Day 3 is stored along with day 4: the refused save left it in memory, and the next one
        // that could write took both into slot 2.
        Assert.Equal([3, 4], days.Keys);
    }

    [Theory]
    [InlineData("en_US", "The old ledgers could not be read, so the shop opens with empty ones. Their file is kept unchanged at ")]
    [InlineData("ru_RU", "Прежние книги не удалось прочесть, и лавка открывается с чистыми. Их файл сохранён без изменений: ")]
    public void Ledgers_moved_aside_at_start_are_told_once_over_the_main_menu_with_where_they_lie(string language, string said)
    {
        // The path ends in what looks like a bold tag: if the notice let it act as one, it would
        // drop out of the shown text and the comparison below would fail.
        const string aside = "/home/me/.local/share/candlewick/preferences.txt.corrupt-20270104-101500 <b>";
        var game = Boot(aside, language);

        var notice = Screen.Notice!;
        Assert.True(notice.IsShowing);
        Assert.True(Screen.MainMenuPanel!.ActiveSelf);
        Assert.Equal(said + aside, Shown(notice));
        Assert.Equal(1, UIManager.GetAllInterfacesCount());

        game.StepSeconds(GameNotice.HOLD + 2 * GameNotice.FADE + 0.1);
        Assert.False(notice.IsShowing);
        // Going back to the menu must not tell it again; the two seconds give a repeat time to
        // appear.
        Screen.SetMainMenu();
        game.StepSeconds(2);
        Assert.False(notice.IsShowing);
    }

    [Fact]
    public void A_sound_start_says_nothing()
    {
        Boot();
        Assert.False(Screen.Notice!.IsShowing);
    }
}
