using System.Globalization;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;

namespace Candlewick.Game.State;

/// <summary>
/// A localized label on a text object: keeps its text in the current language by comparing the
/// language it last rendered in with the settings' language each frame.
/// </summary>
public sealed class Localize : Component
{
    private const string FALLBACK_LANGUAGE = "en_US";
    private const string LAST_FALLBACK_LANGUAGE = "ru_RU";

    public string? LocalizeKey;
    public TextStyle textStyle;
    public string prefix = "";
    public string postfix = "";
    /// <summary>The language of the last refresh; empty until the first.</summary>
    public string? lang = "";
    public IPlainText? LocalizeText;
    public IRichText? LocalizeTextRich;
    private object? _font;
    private object? _fontRich;
    private float _fontSize;

    protected override void Awake()
    {
        LocalizeKey = LocalizeKey?.ToUpperInvariant() ?? "";
        LocalizeText = GetComponent<IPlainText>();
        if (LocalizeText != null)
        {
            _font = LocalizeText.Font;
            _fontSize = LocalizeText.FontSize;
            return;
        }
        LocalizeTextRich = GetComponent<IRichText>();
        if (LocalizeTextRich != null)
        {
            _fontRich = LocalizeTextRich.Font;
            _fontSize = LocalizeTextRich.FontSize;
        }
    }

    // The enabled handler runs first and has rendered already; the start renders only what it missed.
    protected override void Start() => FollowLanguage();

    protected override void OnEnable() => FollowLanguage();

    protected override void Update() => FollowLanguage();

    private void FollowLanguage()
    {
        if (SaveLoadScript.NodesData != null && lang != SaveLoadScript.NodesData.Language) SetLanguage();
    }

    public void SetLocalizationKey(string key)
    {
        key = (key ?? "").ToUpperInvariant();
        if (key == LocalizeKey) return;
        LocalizeKey = key;
        SetText();
    }

    public void SetPrefix(string text)
    {
        prefix = text;
        SetText();
    }

    public void SetPostfix(string text)
    {
        postfix = text;
        SetText();
    }

    /// <summary>Takes the current language and restores the captured font before rendering.</summary>
    private void SetLanguage()
    {
        lang = SaveLoadScript.NodesData?.Language;
        if (LocalizeText != null)
        {
            LocalizeText.Font = _font;
            LocalizeText.FontSize = _fontSize;
        }
        else if (LocalizeTextRich != null)
        {
            LocalizeTextRich.Font = _fontRich;
            LocalizeTextRich.FontSize = (int)_fontSize;
        }
        SetText();
    }

    private void SetText()
    {
        if (string.IsNullOrEmpty(lang)) return;
        if (string.IsNullOrEmpty(LocalizeKey))
        {
            Log.Error(Log.Quote(LocalizeKey) + " ключ локализации пуст");
            return;
        }
        if (!GameManager.LocalizeText.TryGetValue(LocalizeKey, out var texts))
        {
            Log.Error("В словаре нет ключа " + Log.Quote(LocalizeKey));
            return;
        }
        if (!texts.TryGetValue(lang, out var text))
        {
            Log.Error("Для ключа локализации " + Log.Quote(LocalizeKey) + " нет перевода для языка " + Log.Quote(lang));
            // With neither fallback the label keeps the text it has.
            if (!texts.TryGetValue(FALLBACK_LANGUAGE, out text) && !texts.TryGetValue(LAST_FALLBACK_LANGUAGE, out text)) return;
        }
        var shown = prefix + Styled(text) + postfix;
        if (LocalizeText != null) LocalizeText.Text = shown;
        else if (LocalizeTextRich != null) LocalizeTextRich.Text = shown;
    }

    // The shown text follows the player's culture; keys never do.
    private string Styled(string text) => textStyle switch
    {
        TextStyle.Upper => text.ToUpper(CultureInfo.CurrentCulture),
        TextStyle.Lower => text.ToLower(CultureInfo.CurrentCulture),
        _ => text,
    };

    /// <summary>
    /// The text of <paramref name="localizationKey"/> (used as passed) in the current language, with
    /// no fallback: a missing key or language gives a marker text that shows the gap. The marker shows the
    /// key and the stored language as written, never as rich-text tags, and the log quotes them cut short.
    /// </summary>
    public static string getLocalization(string localizationKey)
    {
        if (!GameManager.LocalizeText.TryGetValue(localizationKey, out var texts))
        {
            Log.Error("!!! В локализации нет ключа " + Log.Quote(localizationKey));
            return string.Format(CultureInfo.InvariantCulture, "!!! В локализации нет ключа {0} !!! ", RichTextParser.Escape(localizationKey));
        }
        var language = SaveLoadScript.NodesData?.Language ?? "";
        if (!texts.TryGetValue(language, out var text))
        {
            Log.Error("!!! В локализации для ключа " + Log.Quote(localizationKey) + " нет языка " + Log.Quote(language));
            return string.Format(CultureInfo.InvariantCulture, "!!! В локализации для ключа {0} нет языка {1} !!! ",
                RichTextParser.Escape(localizationKey), RichTextParser.Escape(language));
        }
        return text;
    }

    public static bool containsLocalizationKey(string localizationKey) => GameManager.LocalizeText.ContainsKey(localizationKey);
}
