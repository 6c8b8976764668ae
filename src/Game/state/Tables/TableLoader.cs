using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>
/// Reads the localization tables and the nine content tables into <see cref="GameManager"/>, in a
/// fixed order. A row that does not read (a bad number, too few columns, a property of an unknown
/// ingredient, a text without a language) stops the loading there: the rows before it stay, and the
/// tables after it stay empty. The content lint keeps shipped data clear of such rows.
/// </summary>
public static class TableLoader
{
    private sealed class LoadStopped : Exception;

    public static void Load(LangSystem sources)
    {
        // A second run (a reloaded scene, the next test) starts from an empty language list.
        LangSystem._langArray.Clear();
        ClearTables();
        if (sources.LocalizationFiles.Count == 0)
        {
            Log.Error("Файлы локализаций отсутствует");
            return;
        }
        try
        {
            foreach (var file in sources.LocalizationFiles) LocalizationTable.Read(file);
            ReadContent(sources);
        }
        catch (LoadStopped)
        {
            // Logged where it happened.
        }
    }

    private static void ClearTables()
    {
        GameManager.LocalizeText = new(StringComparer.Ordinal);
        GameManager.OrdersText = [];
        GameManager.AnswersText = [];
        GameManager.IngredientsText = [];
        GameManager.IngredientGrowText = [];
        GameManager.MagicCirclesText = [];
        GameManager.ArtifactsText = [];
        GameManager.StatusesText = [];
        GameManager.FinalsText = [];
    }

    private static void ReadContent(LangSystem s)
    {
        Table("orders", s.OrdersFile, 8, c => Keyed(GameManager.OrdersText, c[0], "Ключ заказа '",
            () => new Orders(Int(c[0]), Int(c[1]), Int(c[2]), c[3], Int(c[4]), Int(c[5]), c[6], c[7])));
        Table("answers", s.AnswersFile, 5, c => Keyed(GameManager.AnswersText, c[1], "Ключ ответа '",
            () => new Answers(Int(c[0]), Int(c[1]), Int(c[2]), c[3], c[4])));
        Table("ingredients", s.IngredientsFile, 4, c => Keyed(GameManager.IngredientsText, c[0], "Ключ ингредиента '",
            () => new Ingredients(Int(c[0]), Int(c[1]), Int(c[2]), Int(c[3]))));
        Table("ingredient properties", s.IngredientPropertiesFile, 3, AddProperty);
        Table("seeds", s.IngredientGrowFile, 4, c => Keyed(GameManager.IngredientGrowText, c[0], "Ключ семян ингредиентов '",
            () => new TradeIngredientGrow(Int(c[0]), Int(c[1]), Int(c[2]), Int(c[3]))));
        Table("magic circles", s.MagicCirclesFile, 2, c => Keyed(GameManager.MagicCirclesText, c[0], "Ключ магического круга '", () => new Chalks(Int(c[1]))));
        Table("artifacts", s.ArtifactsFile, 2, c => Keyed(GameManager.ArtifactsText, c[0], "Ключ артефакта '", () => new Chalks(Int(c[1]))));
        Table("statuses", s.StatusFile, 2, c => Keyed(GameManager.StatusesText, c[0], "Ключ статуса '", () => Int(c[1])));
        Table("endings", s.FinalFile, 1, AddEnding);
    }

    private static int Int(string text) => ScriptGrammar.ParseInt(text);

    /// <summary>Reads every row of one file; a row that does not read stops the whole loading.</summary>
    internal static void Rows(TextAsset file, bool lineBreakAtDollar, int columns, Action<string[]> row)
    {
        if (DataLines.HasBareLineFeeds(file.Text))
            Log.Warning($"{file.Name}: lines end without CR; such a file reads as one line");
        foreach (var line in DataLines.Read(file.Text, lineBreakAtDollar))
        {
            try
            {
                if (line.Columns.Length < columns)
                    throw new TableFormatException($"{line.Columns.Length} column(s) where {columns} are needed");
                row(line.Columns);
            }
            catch (TableFormatException e)
            {
                Log.Error($"{file.Name}, line {line.Number}: {e.Message}. Loading stops here; the later tables stay empty.");
                throw new LoadStopped();
            }
        }
    }

    private static void Table(string table, TextAsset? file, int columns, Action<string[]> row)
    {
        if (file == null)
        {
            Log.Warning($"The {table} table has no file; it stays empty.");
            return;
        }
        Rows(file, false, columns, row);
    }

    // Keys compare as numbers (7 and 07 are one key); a repeated key keeps the first row.
    private static void Keyed<T>(OrderedDictionary<int, T> table, string keyText, string message, Func<T> make)
    {
        var key = Int(keyText);
        if (table.ContainsKey(key))
        {
            Log.Error(message + Log.Quote(keyText) + "' уже существует");
            return;
        }
        table.Add(key, make());
    }

    private static void AddProperty(string[] c)
    {
        var ingredient = Int(c[1]);
        var property = Int(c[2]);
        if (!GameManager.IngredientsText.TryGetValue(ingredient, out var record))
            throw new TableFormatException($"ingredient {Log.Quote(c[1])} is not in the ingredients table");
        if (record.Properties.Contains(property))
        {
            Log.Error("У ингредиента '" + Log.Quote(c[1]) + "' уже есть свойство '" + Log.Quote(c[2]) + "'");
            return;
        }
        record.Properties.Add(property);
    }

    private static void AddEnding(string[] c)
    {
        var ending = Int(c[0]);
        if (GameManager.FinalsText.Contains(ending))
        {
            Log.Error("Ключ финала '" + Log.Quote(c[0]) + "' уже существует");
            return;
        }
        GameManager.FinalsText.Add(ending);
    }
}
