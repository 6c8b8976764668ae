/*
 * Loads the repository's own content tables through TableLoader and requires a clean log and at
 * least one row from each table file that exists. The content folder is found by searching upwards
 * from the test binaries and set as ContentFolder.Root while the test runs. Absent files are
 * tolerated.
 */
using Candlewick.Engine.Assets;
using Candlewick.Engine.Services;
using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class RealContentTests : StateTest
{
    [Fact]
    public void The_repository_tables_load_without_a_single_complaint()
    {
        var root = ContentFolder.FindUpwards(AppContext.BaseDirectory);
        Assert.NotNull(root);
        // The root is static, so it is put back in the finally block even when an assertion fails.
        var oldRoot = ContentFolder.Root;
        ContentFolder.Root = root;
        try
        {
            var loader = new LangSystem();
            LangSystem.FillFromContent(loader);
            // Until the localization table lands, a bare header lets the content tables be read.
            if (loader.LocalizationFiles.Count == 0) loader.LocalizationFiles.Add(new TextAsset("Localization.txt", "LocalizeString\tru_RU\ten_US\r\n"));
            // Drops whatever was logged while the files were being found, so only the load itself
            // is judged.
            Log.Reset();

            TableLoader.Load(loader);

            var complaints = Log.Lines.Where(l => l.Level != LogLevel.Info && !l.Message.EndsWith("has no file; it stays empty.", StringComparison.Ordinal));
            // Comparing the messages instead of a count makes a failure show the complaints.
            Assert.Empty(complaints.Select(l => l.Message));
            (TextAsset? File, int Rows)[] tables =
            [
                (loader.OrdersFile, GM.OrdersText.Count), (loader.AnswersFile, GM.AnswersText.Count),
                (loader.IngredientsFile, GM.IngredientsText.Count), (loader.IngredientGrowFile, GM.IngredientGrowText.Count),
                (loader.MagicCirclesFile, GM.MagicCirclesText.Count), (loader.ArtifactsFile, GM.ArtifactsText.Count),
                (loader.StatusFile, GM.StatusesText.Count), (loader.FinalFile, GM.FinalsText.Count),
            ];
            // Catches a file that is present but loads no rows without any complaint in the log.
            foreach (var (file, rows) in tables)
                if (file != null) Assert.True(rows > 0, $"{file.Name} loaded no rows");
        }
        finally
        {
            ContentFolder.Root = oldRoot;
        }
    }
}
