namespace Candlewick.Engine.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface ISystem
{
    /// <summary>The system's culture name as reported, for example "en-US"; empty when it has none.</summary>
    string SystemCulture { get; }

    /// <summary>The game's language code for <see cref="SystemCulture"/>.</summary>
    string SystemLanguageCode => SystemLanguage.GameCode(SystemCulture);

    DeviceKind Device { get; }

    SleepTimeout SleepTimeout { get; set; }

    /// <summary>Set once the game asked to quit; the host ends its frame loop when it sees it.</summary>
    bool QuitRequested { get; }

    void Quit();

    /// <summary>Opens an absolute http or https address in the browser; false (logged) when refused or failed.</summary>
    bool OpenUrl(string url);

    /// <summary>The local date and time now.</summary>
    DateTime LocalNow { get; }
}
