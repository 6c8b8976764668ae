using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// What the player is told of saves that went wrong: these are the game's only failures shown on screen,
// since a day lost without a word is found out only at the next start, when nothing can be done.
public sealed partial class GameCanvas
{
    public const string SAVE_FAILED_KEY = "UI_SAVE_FAILED";
    public const string SAVES_SET_ASIDE_KEY = "UI_SAVES_SET_ASIDE";

    /// <summary>The save component calls it when a day's slot or the settings did not reach the disk.</summary>
    public void SaveFailed() => Notice?.Show(Localize.getLocalization(SAVE_FAILED_KEY));

    /// <summary>
    /// Once a run, over the first main menu: the stored ledgers did not read and were moved aside unchanged,
    /// so the empty ledgers are explained and the player knows where the old file lies.
    /// </summary>
    private void TellSetAsidePreferences()
    {
        if (Prefs.Store.MovedAsideTo is not { } aside) return;
        var text = Localize.getLocalization(SAVES_SET_ASIDE_KEY);
        // The path is the player's own folder names: shown as written, and after the text should it have lost its place.
        var shown = RichTextParser.Escape(aside);
        Notice?.Show(text.Contains("{0}", StringComparison.Ordinal) ? text.Replace("{0}", shown, StringComparison.Ordinal) : text + " " + shown);
    }
}
