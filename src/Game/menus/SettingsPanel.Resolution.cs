using System.Globalization;
using Candlewick.Engine.Hosting;
using Candlewick.Engine.Services;

namespace Candlewick.Game.Menus;

// The resolution row: it steps through the listed window sizes, wrapping round at both ends, and shows the
// chosen one; with no sizes listed it only clicks. The sizes are the window's, listed when the screen opens;
// the chosen size and the full-screen box take effect, and are kept, when the settings are confirmed.
public sealed partial class SettingsPanel
{
    /// <summary>Where the chosen window is kept between runs.</summary>
    public const string WINDOW_WIDTH_KEY = "WindowWidth";
    public const string WINDOW_HEIGHT_KEY = "WindowHeight";
    public const string FULL_SCREEN_KEY = "FullScreen";

    /// <summary>A window size with its refresh rate, given as a ratio of whole numbers.</summary>
    public readonly record struct Resolution(int Width, int Height, uint RefreshNumerator, uint RefreshDenominator)
    {
        /// <summary>The refresh rate in whole hertz, truncated; 0 when the ratio has no denominator.</summary>
        public int RefreshHertz => RefreshDenominator == 0 ? 0 : (int)(RefreshNumerator / RefreshDenominator);

        // A monitor that does not tell its rate (a virtual screen) reports 0: the size is shown alone.
        public override string ToString() => RefreshHertz > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}x{1}x{2}", Width, Height, RefreshHertz)
            : string.Format(CultureInfo.InvariantCulture, "{0}x{1}", Width, Height);
    }

    public void ResolutionChange(bool right)
    {
        MenuSounds.Click();
        var count = _resolutions.Count;
        if (count == 0) return;
        _currentResolution = right ? (_currentResolution + 1) % count : (_currentResolution - 1 + count) % count;
        if (ResolutionText != null) ResolutionText.Value = _resolutions[_currentResolution].ToString();
    }

    /// <summary>Clicks; the box takes effect on confirming.</summary>
    public void FullScreenChange() => MenuSounds.Click();

    // The window's sizes, the current one chosen, and the full-screen box as the window is.
    private void ListResolutions()
    {
        var display = Display.Installed;
        _resolutions = [.. display.Modes.Select(m => new Resolution(m.Width, m.Height, (uint)m.RefreshRate, 1))];
        var now = display.Mode;
        if (!_resolutions.Any(r => r.Width == now.Width && r.Height == now.Height))
            _resolutions.Add(new Resolution(now.Width, now.Height, (uint)now.RefreshRate, 1));
        _currentResolution = _resolutions.FindIndex(r => r.Width == now.Width && r.Height == now.Height);
        if (ResolutionText != null) ResolutionText.Value = _resolutions[_currentResolution].ToString();
        FullScreenToggle?.SetIsOnWithoutNotify(display.FullScreen);
    }

    private void ApplyDisplay()
    {
        if (_resolutions.Count == 0) return;
        var chosen = _resolutions[Math.Clamp(_currentResolution, 0, _resolutions.Count - 1)];
        var fullScreen = FullScreenToggle?.IsOn ?? Display.Installed.FullScreen;
        Display.Installed.Apply(new DisplayMode(chosen.Width, chosen.Height, chosen.RefreshHertz), fullScreen);
        Prefs.SetInt(WINDOW_WIDTH_KEY, chosen.Width);
        Prefs.SetInt(WINDOW_HEIGHT_KEY, chosen.Height);
        Prefs.SetInt(FULL_SCREEN_KEY, fullScreen ? 1 : 0);
    }

    /// <summary>Gives the window the size and mode the player chose last time; a first run keeps the window as it opened.</summary>
    public static void RestoreDisplay()
    {
        if (!Prefs.HasKey(WINDOW_WIDTH_KEY) || !Prefs.HasKey(WINDOW_HEIGHT_KEY)) return;
        var display = Display.Installed;
        var mode = new DisplayMode(Prefs.GetInt(WINDOW_WIDTH_KEY), Prefs.GetInt(WINDOW_HEIGHT_KEY), display.Mode.RefreshRate);
        var fullScreen = Prefs.GetInt(FULL_SCREEN_KEY) == 1;
        if (mode.Width <= 0 || mode.Height <= 0 || (mode.Width == display.Mode.Width && mode.Height == display.Mode.Height && fullScreen == display.FullScreen)) return;
        display.Apply(mode, fullScreen);
    }
}
