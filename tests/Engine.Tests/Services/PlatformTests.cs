/*
 * Checks the platform layer: opening links, mapping system cultures to game languages, and
 * quitting. DesktopSystem takes the function that starts a process, so the tests pass one that
 * records the start request and nothing is launched. DummySystem is held to the same rules for
 * links and quitting.
 */
using System.ComponentModel;
using System.Diagnostics;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class PlatformTests
{
    private readonly List<ProcessStartInfo> _launched = [];

    public PlatformTests() => Log.Reset();

    /// <summary>
    /// Reports success for each start, so a false from OpenUrl means the link was refused before it
    /// got this far.
    /// </summary>
    private DesktopSystem Desktop() => new(start =>
    {
        _launched.Add(start);
        return true;
    });

    /// <summary>
    /// The opener gets the normalised address: scheme and host in lower case, and spaces, backticks
    /// and the pipe percent-encoded. Characters such as ";" and "$(" stay, and mean nothing special
    /// because no shell reads them.
    /// </summary>
    [Theory]
    [InlineData("https://x", "https://x/")]
    [InlineData("http://x", "http://x/")]
    [InlineData("HTTPS://Shop.Example/app/480/", "https://shop.example/app/480/")]
    [InlineData("https://x/?q=a;rm -rf /&b=`id`|$(reboot)", "https://x/?q=a;rm%20-rf%20/&b=%60id%60%7C$(reboot)")]
    public void Web_links_go_to_the_opener_as_one_argument_without_a_shell(string url, string argument)
    {
        Assert.True(Desktop().OpenUrl(url));

        var start = Assert.Single(_launched);
        Assert.False(start.UseShellExecute);
        Assert.Equal(DesktopSystem.Opener, start.FileName);
        // The address must go in ArgumentList only; Arguments would be split again at spaces, and
        // a process cannot be started with both set.
        Assert.Equal("", start.Arguments);
        Assert.Equal([argument], start.ArgumentList);
        Assert.Empty(Log.Lines);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://x")]
    [InlineData("mailto:shop@example.com")]
    [InlineData("https://x; rm -rf /")]
    [InlineData("/etc/passwd")]
    [InlineData("relative/page.html")]
    [InlineData("https://")]
    [InlineData("")]
    public void Every_other_address_is_refused_and_logged(string url)
    {
        var dummy = new DummySystem();

        Assert.False(Desktop().OpenUrl(url));
        Assert.False(dummy.OpenUrl(url));

        Assert.Empty(_launched);
        Assert.Empty(dummy.OpenedUrls);
        // One warning comes from each of the two systems.
        Assert.Equal([LogLevel.Warning, LogLevel.Warning], Log.Lines.Select(line => line.Level));
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        // Process.Start throws this exception when the program does not exist, and OpenUrl has to
        // turn it into false and a log line.
        var platform = new DesktopSystem(_ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(platform.OpenUrl("https://x"));
        Assert.Contains("No such file or directory", Assert.Single(Log.Lines).Message);
    }

    /// <summary>
    /// The language part decides, in either letter case and with "-" or "_" after it; region,
    /// script and encoding are ignored, so pt-PT gives br_BR. Belarusian and Ukrainian map to
    /// Russian, and anything unknown, empty or null falls back to en_US.
    /// </summary>
    [Theory]
    [InlineData("en-US", "en_US")]
    [InlineData("ru-RU", "ru_RU")]
    [InlineData("be-BY", "ru_RU")]
    [InlineData("uk-UA", "ru_RU")]
    [InlineData("zh-Hans-CN", "cn_CN")]
    [InlineData("zh-TW", "cn_CN")]
    [InlineData("fr-CA", "fr_FR")]
    [InlineData("de_DE@euro", "de_DE")]
    [InlineData("hu-HU", "hu_HU")]
    [InlineData("ja-JP", "jp_JP")]
    [InlineData("ko-KR", "kr_KR")]
    [InlineData("pt-PT", "br_BR")]
    [InlineData("pt_BR.UTF-8", "br_BR")]
    [InlineData("es-MX", "es_ES")]
    [InlineData("TR-tr", "tr_TR")]
    [InlineData("it-IT", "en_US")]
    [InlineData("C", "en_US")]
    [InlineData("", "en_US")]
    [InlineData(null, "en_US")]
    public void System_cultures_map_to_the_game_languages(string? culture, string code) =>
        Assert.Equal(code, SystemLanguage.GameCode(culture));

    [Fact]
    public void The_desktop_reports_the_system_ui_culture()
    {
        // The scope sets the UI culture as well, which is the one the desktop must report.
        using var _ = new CultureScope("uk-UA");
        ISystem platform = Desktop();

        Assert.Equal("uk-UA", platform.SystemCulture);
        Assert.Equal("ru_RU", platform.SystemLanguageCode);
        Assert.Equal(DeviceKind.Desktop, platform.Device);
    }

    [Fact]
    public void Quit_is_a_request_the_host_reads()
    {
        ISystem[] platforms = [Desktop(), new DummySystem()];
        foreach (var platform in platforms)
        {
            // Quit only raises a flag, so the test process lives on and can read it.
            Assert.False(platform.QuitRequested);
            platform.Quit();
            Assert.True(platform.QuitRequested);
        }
    }
}
