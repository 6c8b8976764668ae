using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Menus;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Screen;

/// <summary>
/// Every panel the screen holds, opened over the shop in each language and window size the game ships
/// for, keeps its controls on its frame and its texts inside their boxes, measured with the real fonts.
/// </summary>
public sealed class PanelFitTests
{
    // Half a canvas unit: rounding, never a visible overhang.
    private const float SLACK = 0.5f;

    // The frame's painted rim: a control standing on it hangs over the panel's edge.
    private const float RIM = 12f;

    public static TheoryData<string, int, int> Windows => new()
    {
        { "en-US", 1280, 720 }, { "ru-RU", 1280, 720 }, { "en-US", 1920, 1080 }, { "ru-RU", 1920, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_panel_keeps_its_controls_on_its_frame_and_its_texts_in_their_boxes_in_the_book_face(string language, int width, int height)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { SystemLanguage = language, Width = width, Height = height, MeasureText = true });
        game.StepSeconds(1);
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var panels = screen.Transform.Children.Select(t => t.GameObject).Where(o => o.Name.EndsWith("Panel", StringComparison.Ordinal)).ToList();
        foreach (var panel in panels) panel.SetActive(false);

        var faults = new List<string>();
        foreach (var panel in panels.Where(p => p.Transform.ChildCount > 0))
        {
            panel.SetActive(true);
            game.Step(2);
            faults.AddRange(Faults(panel));
            panel.SetActive(false);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_order_note_stands_clear_of_the_dialog_and_the_room_arrow_however_tall_the_dialog_grows(string language, int width, int height)
    {
        HeadlessGame.Boot(new HeadlessOptions { SystemLanguage = language, Width = width, Height = height });
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var hud = screen.UIPanel!;
        hud.GameObject.SetActive(true);
        hud.NotePanel!.SetActive(true);
        hud.BtnArrowRight!.SetActive(true);
        screen.DialogPanel!.GameObject.SetActive(true);

        var note = Rect(hud.NotePanel);
        // The dialog box grows upward with its answers: only its sides are fixed.
        var dialog = Rect(screen.DialogPanel.Transform.Find("DialogBox")!.GameObject);
        Assert.True(note.X >= dialog.XMax, $"the note ({note.X:0}) reaches over the dialog box ({dialog.XMax:0})");
        Assert.True(note.XMax <= Rect(hud.BtnArrowRight).X, "the note covers the right room arrow");
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ru-RU")]
    public void Every_page_the_content_writes_fits_its_panel(string language)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { SystemLanguage = language, MeasureText = true });
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var faults = new List<string>();
        // Shows each page in its panel, opened, and reads it as drawn.
        void Pages(Component panel, IEnumerable<int> numbers, Action<int> show, string what)
        {
            panel.GameObject.SetActive(true);
            foreach (var num in numbers)
            {
                show(num);
                game.Step();
                faults.AddRange(Faults(panel.GameObject).Select(f => $"{what} {num}: {f}"));
            }
            panel.GameObject.SetActive(false);
        }

        var trade = screen.TradePanel!;
        Pages(trade, GameManager.IngredientsText.Keys, n => trade.SetDescription(n, GameManager.ItemTypes.Ingredient, true, false), "ingredient");
        Pages(trade, GameManager.IngredientGrowText.Keys, n => trade.SetDescription(n, GameManager.ItemTypes.IngredientGrow, true, false), "seed");
        Pages(trade, GameManager.MagicCirclesText.Keys, n => trade.SetDescription(n, GameManager.ItemTypes.MagicCircleBook, true, false), "circle book");
        Pages(trade, GameManager.ArtifactsText.Keys, n => trade.SetDescription(n, GameManager.ItemTypes.Artifact, true, false), "artifact");
        Pages(screen.IngredientDescriptionPanel!, GameManager.IngredientsText.Keys, n => screen.IngredientDescriptionPanel!.SetIngredient(n), "card");
        Pages(screen.RitualPanel!, GameManager.IngredientsText.Keys, n => screen.RitualPanel!.SetDescriptionText(n), "shelf");
        Pages(screen.GrowPanel!, GameManager.IngredientGrowText.Keys, n => screen.GrowPanel!.SetDescription(n, false), "planting");
        Pages(screen.EndPanel!, GameManager.FinalsText, n => screen.EndPanel!.FinalText!.SetLocalizationKey(EndPanel.FINAL_PREFIX + n), "ending");
        var dialog = screen.DialogPanel!;
        var events = GameManager.LocalizeText.Keys.Where(k => k.StartsWith(EVENT, StringComparison.Ordinal))
            .Select(k => int.TryParse(k.AsSpan(EVENT.Length), out var n) ? n : 0).Where(n => n > 0);
        var box = dialog.GameObject.Transform.Find("DialogBox")!.GameObject.GetComponent<RectTransform>()!;
        // However long the talk, the box grows only up to the counters along the screen's top.
        Pages(dialog, events, n =>
        {
            dialog.SetEvent(n);
            game.Step();
            if (box.Rect.YMax > DIALOG_CEILING) faults.Add($"event {n}: the dialog reaches {box.Rect.YMax:0}, over the counters");
        }, "event");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private const string EVENT = "EVENT_";

    // The counters' row along the top of the 1080-unit canvas begins here.
    private const float DIALOG_CEILING = 960f;

    [Fact]
    public void A_switch_of_language_refits_the_labels_it_resizes()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { MeasureText = true });
        var ritual = ((GameCanvas)GameManager.CanvasGame!).RitualPanel!.GameObject;
        ritual.SetActive(true);
        game.Step();

        // Each label sets its size back as it takes the new language; the fit is made again from it.
        SaveLoadScript.NodesData.Language = "ru_RU";
        game.Step(2);
        var clear = ritual.Transform.Find("ClearIngredientsBtn")!.GameObject.GetComponentInChildren<Text>()!;
        Assert.Equal("Убрать ингредиенты", clear.Value);
        Assert.Empty(Faults(ritual));
        Assert.True(clear.DrawnFontSize < clear.FontSize, "the long name was not drawn smaller");
    }

    [Fact]
    public void The_day_list_hides_the_ledgers_it_opens_over()
    {
        HeadlessGame.Boot();
        var screen = (GameCanvas)GameManager.CanvasGame!;
        screen.SavesPanel!.GameObject.SetActive(true);
        screen.SaveSlotsPanel!.GameObject.SetActive(true);
        var ledgers = Frame(screen.SavesPanel.GameObject)!.RectTransform.Rect;
        var days = Frame(screen.SaveSlotsPanel!.GameObject)!.RectTransform.Rect;

        Assert.True(days.X <= ledgers.X && days.Y <= ledgers.Y && days.XMax >= ledgers.XMax && days.YMax >= ledgers.YMax,
            $"the ledgers {ledgers} show round the day list {days}");
    }

    [Theory]
    [InlineData("SavesPanel")]
    [InlineData("SaveSlotsPanel")]
    public void The_ledgers_and_the_day_list_hide_the_menus_title_they_open_over(string chooser)
    {
        HeadlessGame.Boot();
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var panel = screen.Transform.Find(chooser)!.GameObject;
        panel.SetActive(true);
        var title = Rect(screen.MainMenuPanel!.GetComponent<MainMenuScript>()!.MainMenuObject!.Transform.Find("TitleBoard")!.GameObject);
        var frame = Frame(panel)!.RectTransform.Rect;

        // The title's board either lies wholly under the parchment or wholly clear of it: a strip of it peeking
        // over the top reads as two panels colliding.
        var under = frame.X <= title.X && frame.Y <= title.Y && frame.XMax >= title.XMax && frame.YMax >= title.YMax;
        var clear = title.Y >= frame.YMax || title.YMax <= frame.Y;
        Assert.True(under || clear, $"the title {title} shows round the {chooser} {frame}");
    }

    private static Rect Rect(GameObject o) => o.GetComponent<RectTransform>()!.Rect;

    internal static IEnumerable<string> Faults(GameObject panel)
    {
        if (Frame(panel) is { } frame)
        {
            var edge = frame.GetComponent<RectTransform>()!.Rect;
            foreach (var control in Shown<Selectable>(panel).Where(c => c.GameObject != frame.GameObject))
            {
                var r = control.GetComponent<RectTransform>()!.Rect;
                if (r.X < edge.X + RIM - SLACK || r.Y < edge.Y + RIM - SLACK || r.XMax > edge.XMax - RIM + SLACK || r.YMax > edge.YMax - RIM + SLACK)
                    yield return $"{panel.Name}: {Path(control.GameObject)} leaves the frame {edge} at {r}";
            }
        }
        foreach (var text in Shown<Text>(panel).Where(t => t.Value.Length > 0 && t.Color.A > 0f))
        {
            // One family on every screen: the book face, its bold runs drawn heavier in the same face.
            if (text.Font != Fonts.Body || text.BoldFont != Fonts.Body)
                yield return $"{panel.Name}: \"{text.Value}\" ({Path(text.GameObject)}) is not in the book face";
            var box = text.RectTransform.Rect;
            var laid = text.Layout;
            if (laid.Width > box.Width + SLACK || laid.Height > box.Height + SLACK)
                yield return $"{panel.Name}: \"{text.Value}\" ({Path(text.GameObject)}) needs {laid.Width:0}×{laid.Height:0} in a box of {box.Width:0}×{box.Height:0}";
            // A button's name wrapped in two reads as two buttons; only tall faces take lines (a line break of the
            // text's own, as an answer's price under it, is no wrap).
            var written = 1 + text.Runs.Count(r => r.Kind == TextRunKind.LineBreak);
            if (laid.LineCount > written && text.GameObject.GetComponentInParent<Selectable>() is { } face
                && face.GetComponent<RectTransform>()!.Rect.Height < 3f * text.DrawnFontSize)
                yield return $"{panel.Name}: \"{text.Value}\" ({Path(text.GameObject)}) wraps on its button";
        }
    }

    // A panel's frame is its largest sliced picture near its root, when that is a board a sixth of the screen
    // or more (the parchment its controls stand on); the heads-up display and the ritual's tools have none.
    private static Image? Frame(GameObject panel)
    {
        var screen = panel.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Rect;
        var near = new[] { panel }.Concat(panel.Transform.Children.Select(c => c.GameObject));
        return near.Select(o => o.GetComponent<Image>())
            .Where(i => i != null && i.GameObject.ActiveInHierarchy && i.Type == ImageType.Sliced)
            .Where(i => Area(i!) * 6f >= screen.Width * screen.Height)
            .MaxBy(i => Area(i!));
    }

    private static float Area(Image image) => image.RectTransform.Rect.Width * image.RectTransform.Rect.Height;

    private static IEnumerable<T> Shown<T>(GameObject panel) where T : Component =>
        panel.GetComponentsInChildren<T>().Where(c => c.GameObject.ActiveInHierarchy);

    private static string Path(GameObject o) => o.Transform.Parent is { } parent && parent.GameObject.GetComponent<GameCanvas>() == null
        ? Path(parent.GameObject) + "/" + o.Name
        : o.Name;
}
