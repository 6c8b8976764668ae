namespace Candlewick.Engine.Services;

/// <summary>Maps the system's culture name to the language code the game's tables use.</summary>
public static class SystemLanguage
{
    public const string DEFAULT_CODE = "en_US";

    private static readonly Dictionary<string, string> CodeByLanguage = new(StringComparer.Ordinal)
    {
        // Belarusian and Ukrainian players get the Russian texts.
        ["be"] = "ru_RU",
        ["ru"] = "ru_RU",
        ["uk"] = "ru_RU",
        // Every Chinese script and region.
        ["zh"] = "cn_CN",
        ["fr"] = "fr_FR",
        ["de"] = "de_DE",
        ["hu"] = "hu_HU",
        ["ja"] = "jp_JP",
        ["ko"] = "kr_KR",
        // The game's Portuguese is the Brazilian one, whatever the region.
        ["pt"] = "br_BR",
        ["es"] = "es_ES",
        ["tr"] = "tr_TR",
    };

    /// <summary>
    /// The game's code for a culture name in either the .NET form ("pt-BR", "zh-Hans-CN") or the POSIX
    /// locale form ("pt_BR.UTF-8", "de_DE@euro"); "en_US" for every other language and for none.
    /// </summary>
    public static string GameCode(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName)) return DEFAULT_CODE;
        var end = cultureName.IndexOfAny(['-', '_', '.', '@']);
        var language = (end < 0 ? cultureName : cultureName[..end]).ToLowerInvariant();
        return CodeByLanguage.GetValueOrDefault(language, DEFAULT_CODE);
    }
}
