/*
 * Boots the headless game with a stored settings text whose language cannot be used, and checks
 * that English takes over without flooding the log or the screen. One helper boots the game; a
 * second stores a day and presses play to bring up the slot chooser. Only then are the language in
 * use, the log and the scene's texts read.
 */
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

public sealed class HostileSettingsTests
{
    private static HeadlessGame BootWith(string language) => HeadlessGame.Boot(new HeadlessOptions
    {
        Scene = Scenes.GameScene.Build,
        Preferences = new Dictionary<string, string> { [SaveLoadScript.SETTINGS_KEY] = $"0.5$0.5${language}$@$1" },
    });

    // The slot chooser writes its days with looked-up words, which an unknown language would turn into markers.
    private static void OpenTheSlotChooserWithADay(HeadlessGame game)
    {
        // The day must be in slot 1 before the play button is pressed, or the chooser would have
        // no day to write.
        Prefs.SetString(SaveLoadScript.SlotKey(1), "2;;" + DaySnapshot.Write(new NodesV2()));
        ((GameCanvas)GameManager.CanvasGame!).MainMenuPanel!.GetComponent<MainMenuScript>()!.PlayButton();
        game.StepSeconds(1);
    }

    [Fact]
    public void A_huge_stored_language_naming_a_picture_keeps_the_log_small_and_never_reaches_the_screen()
    {
        var language = "<sprite name=/etc/hostname>" + new string('q', 1_000_000);
        var game = BootWith(language);
        OpenTheSlotChooserWithADay(game);

        Assert.Equal("en_US", SaveLoadScript.NodesData.Language);
        // The lower bound shows that something was logged; the upper one is far below the name's
        // million characters, so no message can quote it whole.
        Assert.InRange(game.Log.Sum(l => l.Message.Length), 1, 2_000);
        var texts = game.Scene.AllObjects().SelectMany(o => o.GetComponents<Text>()).Where(t => t.Value.Contains("/etc/hostname", StringComparison.Ordinal));
        Assert.Empty(texts);
    }

    [Theory]
    [InlineData("xx_XX")]
    [InlineData("en_us")]
    public void A_stored_language_the_tables_do_not_offer_falls_back_to_english_once_and_says_so_once(string language)
    {
        var game = BootWith(language);
        OpenTheSlotChooserWithADay(game);
        game.StepSeconds(1);

        Assert.Equal("en_US", SaveLoadScript.NodesData.Language);
        // The match is ordinal, so for en_us a message naming only en_US does not count.
        Assert.Single(game.Log, l => l.Message.Contains(language, StringComparison.Ordinal));
        Assert.DoesNotContain(game.Log, l => l.Message.Contains("нет языка", StringComparison.Ordinal) || l.Message.Contains("нет перевода", StringComparison.Ordinal));
        Assert.Equal("Play", game.Find("PlayButton")!.GetComponentInChildren<Text>()!.Value);
        Assert.DoesNotContain(game.Scene.AllObjects().SelectMany(o => o.GetComponents<Text>()), t => t.Value.StartsWith("!!!", StringComparison.Ordinal));
    }
}
