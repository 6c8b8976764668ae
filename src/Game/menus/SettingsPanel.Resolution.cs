namespace Candlewick.Game.Menus;

// The resolution row: it steps through the listed window sizes, wrapping round at both ends, and shows the
// chosen one; with no sizes listed it only clicks.
public sealed partial class SettingsPanel
{
    /// <summary>A window size with its refresh rate, given as a ratio of whole numbers.</summary>
    public readonly record struct Resolution(int Width, int Height, uint RefreshNumerator, uint RefreshDenominator)
    {
        /// <summary>The refresh rate in whole hertz, truncated; 0 when the ratio has no denominator.</summary>
        public int RefreshHertz => RefreshDenominator == 0 ? 0 : (int)(RefreshNumerator / RefreshDenominator);

        public override string ToString() => string.Format("{0}x{1}x{2}", Width, Height, RefreshHertz);
    }

    public void ResolutionChange(bool right)
    {
        MenuSounds.Click();
        var count = _resolutions.Count;
        if (count == 0) return;
        _currentResolution = right ? (_currentResolution + 1) % count : (_currentResolution - 1 + count) % count;
        if (ResolutionText != null) ResolutionText.Value = _resolutions[_currentResolution].ToString();
    }

    /// <summary>Clicks; the window keeps its mode.</summary>
    public void FullScreenChange() => MenuSounds.Click();
}
