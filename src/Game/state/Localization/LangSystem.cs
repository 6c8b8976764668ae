using Candlewick.Engine;
using Candlewick.Engine.Assets;

namespace Candlewick.Game.State;

/// <summary>
/// The data loader on the game screen object: loads the localization tables and the content
/// tables when it is created, and keeps the offered languages and the current one's position.
/// </summary>
public sealed class LangSystem : Component
{
    /// <summary>The language codes of the localization headers, in column order.</summary>
    public static readonly List<string> _langArray = [];

    public List<TextAsset> LocalizationFiles = [];
    public TextAsset? OrdersFile;
    public TextAsset? AnswersFile;
    public TextAsset? IngredientsFile;
    public TextAsset? IngredientPropertiesFile;
    public TextAsset? IngredientGrowFile;
    public TextAsset? MagicCirclesFile;
    public TextAsset? ArtifactsFile;
    public TextAsset? StatusFile;
    public TextAsset? FinalFile;

    /// <summary>1-based position of the current language in <see cref="_langArray"/>.</summary>
    public int _langIndex = 1;

    protected override void Awake() => TableLoader.Load(this);

    /// <summary>Points the position at the settings' language; an unknown code leaves it as it was.</summary>
    public void SetLanguage()
    {
        var index = _langArray.IndexOf(SaveLoadScript.NodesData.Language ?? "");
        if (index >= 0) _langIndex = index + 1;
    }

    /// <summary>
    /// Steps to the next or previous language, wrapping round, and makes it the settings' language
    /// (the settings screen's confirmation saves it). Empty header columns are stepped over, so no
    /// empty code reaches the settings.
    /// </summary>
    public void SwitchButton(bool plus)
    {
        var count = _langArray.Count;
        if (count == 0) return;
        var index = Math.Clamp(_langIndex, 1, count);
        for (var step = 0; step < count; step++)
        {
            index = plus ? index % count + 1 : (index + count - 2) % count + 1;
            if (_langArray[index - 1].Length == 0) continue;
            _langIndex = index;
            SaveLoadScript.NodesData.Language = _langArray[index - 1];
            return;
        }
    }

    public static bool CheckLang(string lang) => _langArray.Contains(lang);

    /// <summary>Sets the ten table files from the content folder's "data" tables; a missing file stays unset.</summary>
    public static void FillFromContent(LangSystem system)
    {
        system.LocalizationFiles = [];
        var localization = TextAsset.FromContent("data/Localization.txt");
        if (localization != null) system.LocalizationFiles.Add(localization);
        system.OrdersFile = TextAsset.FromContent("data/Orders.txt");
        system.AnswersFile = TextAsset.FromContent("data/Answers.txt");
        system.IngredientsFile = TextAsset.FromContent("data/Ingredients.txt");
        system.IngredientPropertiesFile = TextAsset.FromContent("data/IngredientProperties.txt");
        system.IngredientGrowFile = TextAsset.FromContent("data/IngredientGrow.txt");
        system.MagicCirclesFile = TextAsset.FromContent("data/MagicCircles.txt");
        system.ArtifactsFile = TextAsset.FromContent("data/Artifacts.txt");
        system.StatusFile = TextAsset.FromContent("data/Statuses.txt");
        system.FinalFile = TextAsset.FromContent("data/Finals.txt");
    }
}
