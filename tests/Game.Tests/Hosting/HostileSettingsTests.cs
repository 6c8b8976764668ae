using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Hosting;

public sealed class HostileSettingsTests
{
    [Fact]
    public void A_huge_stored_language_naming_a_picture_keeps_the_log_small_and_shows_as_plain_characters()
    {
        var language = "<sprite name=/etc/hostname>" + new string('q', 1_000_000);
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scene = Scenes.GameScene.Build,
            Preferences = new Dictionary<string, string> { [SaveLoadScript.SETTINGS_KEY] = $"0.5$0.5${language}$@$1" },
        });
        Engine.Services.Prefs.SetString(SaveLoadScript.SlotKey(1), "2;;" + DaySnapshot.Write(new NodesV2()));
        // The slot chooser writes its days with a looked-up word, which the unknown language turns into a marker.
        ((GameCanvas)GameManager.CanvasGame!).MainMenuPanel!.GetComponent<MainMenuScript>()!.PlayButton();
        game.StepSeconds(1);

        // The code is kept, as stored, until the player switches language.
        Assert.Equal(language, SaveLoadScript.NodesData.Language);
        Assert.NotEmpty(game.Log);
        Assert.InRange(game.Log.Sum(l => l.Message.Length), 1, 200_000);
        var texts = game.Scene.AllObjects().SelectMany(o => o.GetComponents<Text>()).Where(t => t.Value.Contains("/etc/hostname", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.DoesNotContain(RichTextParser.Parse(t.Value), r => r.Kind == TextRunKind.Sprite && r.SpriteName!.Contains('/')));
    }
}
