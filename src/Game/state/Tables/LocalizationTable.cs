using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// One localization table: a header row "LocalizeString" followed by language codes, then rows of a
/// key and one text per language column. Each file's columns are filed under its own header, and
/// the language list gains only the codes it does not hold yet.
/// </summary>
internal static class LocalizationTable
{
    private const string HEADER = "LocalizeString";

    public static void Read(TextAsset file)
    {
        List<string>? codes = null;
        TableLoader.Rows(file, true, 1, columns =>
        {
            if (columns[0] == HEADER)
            {
                codes = [.. columns.Skip(1)];
                foreach (var code in codes)
                    if (!LangSystem._langArray.Contains(code)) LangSystem._langArray.Add(code);
                return;
            }
            AddTexts(columns, codes ?? LangSystem._langArray);
        });
    }

    private static void AddTexts(string[] columns, List<string> codes)
    {
        var key = columns[0].ToUpperInvariant();
        if (GameManager.LocalizeText.ContainsKey(key))
        {
            Log.Error("Ключ локализации '" + Log.Quote(columns[0]) + "' уже существует");
            return;
        }
        var texts = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        GameManager.LocalizeText.Add(key, texts);
        for (var c = 1; c < columns.Length; c++)
        {
            if (columns[c].Length == 0) continue;
            if (c > codes.Count) throw new TableFormatException($"the text in column {c} has no language in the header");
            texts[codes[c - 1]] = columns[c];
        }
    }
}
