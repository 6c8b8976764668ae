namespace Candlewick.Engine.Services;

/// <summary>
/// The headless host's machine: a fixed culture and clock that a test sets, links recorded instead
/// of opened (after the same checks as on the desktop), and a quit request a test can read.
/// </summary>
public sealed class DummySystem : ISystem
{
    private readonly List<string> _openedUrls = [];

    public string SystemCulture { get; set; } = "en-US";

    public DeviceKind Device { get; set; } = DeviceKind.Desktop;

    public SleepTimeout SleepTimeout { get; set; }

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>A fixed moment, so that a test's saved texts do not depend on when it runs.</summary>
    public DateTime LocalNow { get; set; } = new(2026, 12, 27, 18, 15, 0);

    /// <summary>The addresses accepted by <see cref="OpenUrl"/>, in the form the desktop would pass them on.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public bool OpenUrl(string url)
    {
        var address = WebAddress.Accept(url, "open the link");
        if (address == null) return false;
        _openedUrls.Add(address.AbsoluteUri);
        return true;
    }
}
