/*
 * Turns the chosen circle type into a drawing on the table and keeps its score up to date.
 * StartDrawCircle settles which drawing is in use and stores its index in the game state, where
 * VariantInUse looks it up. It then lays the strokes earned by mastery and asks for a score.
 * Scoring runs through a short delayed routine: SetCompletePercentText writes _percent and picks
 * bar, hint, error marks and tool, then SetCompleteRitualButton reads _percent together with the
 * board's contents. The order matters, since the second step would otherwise judge the previous
 * score.
 */
using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Services;
using Candlewick.Game.Activities.Ritual;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The circle: choosing the drawing for the chosen type, laying what mastery grants, and scoring the chalk.
public sealed partial class RitualPanel
{
    public const float RESCORE_DELAY = 0.05f;
    /// <summary>
    /// Joined to a place number, as in Place_3, this is the name BoardChild looks for. Drop gives a
    /// laid ingredient the name of its place, so the scene's places must be named the same way.
    /// </summary>
    public const string PLACE_PREFIX = "Place_";

    /// <summary>
    /// These four are localization keys handed to SetHint, not the text shown.
    /// </summary>
    public const string HINT_CHOOSE = "SET_SUMMON_TYPE";
    public const string HINT_DRAW = "DRAW_CIRCLE";
    public const string HINT_PLACE = "PLACE_INGREDIENTS";
    public const string HINT_COMPLETE = "RITUAL_COMPLETE";

    /// <summary>The drawing in use for the chosen type this order, or null.</summary>
    public MagicCircle? VariantInUse() =>
        GM.CurrentDrawCircles.TryGetValue(GM.SelectedCircleType, out var n) && n >= 0 && n < MagicCircles.Count ? MagicCircles[n] : null;

    /// <summary>The book chose a type: pick (or keep) its drawing, show it, clear the board and lay the finished parts.</summary>
    public void StartDrawCircle()
    {
        var type = GM.SelectedCircleType;
        // An existing entry is kept, so choosing the same type again in one order shows the same
        // drawing. StartOrder and CompleteRitualButton empty the dictionary.
        if (!GM.CurrentDrawCircles.ContainsKey(type))
        {
            if (!GM.DrawedCircles.TryGetValue(type, out var used)) GM.DrawedCircles[type] = used = [];
            // ConvertAll keeps the list order, so the number picked is also an index into
            // MagicCircles, which is how VariantInUse uses it. Without a pick no entry is stored,
            // every drawing is hidden below and the score becomes 0.
            var pick = VariantChoice.Choose(MagicCircles.ConvertAll(c => c.CircleType), type, used, Rng.Range);
            if (pick is { } variant) GM.CurrentDrawCircles[type] = variant;
            else Log.Warning("No circle drawing for type " + type);
        }
        var circle = VariantInUse();
        circle?.SetCircle();
        foreach (var c in MagicCircles) c.GameObject.SetActive(c == circle);
        // Must come before UpdateIngredients below, so that the shelf is refreshed with the
        // returned units already in stock.
        ReturnBoardIngredients();
        CircleBoard?.SetActive(true);
        IngredientsBoard?.SetActive(true);
        if (circle != null && circle.CompleteParts.Count > 0)
        {
            // Mastery is kept under the positive type number, while the drawings are looked up by
            // the signed one. Level 2 lays group 0 and level 3 adds group 1; level 1, or a type
            // with no entry (0), lays nothing.
            var level = GM.RitualCirclesLevel.GetValueOrDefault(Math.Abs(type));
            // A drawing with fewer groups than the level asks lays the ones it has.
            if (level is >= 2 and <= Mastery.MAX_LEVEL)
                for (var g = 0; g <= level - 2 && g < circle.CompleteParts.Count; g++) SetCompleteLines(circle.CompleteParts[g]);
        }
        UpdateIngredients(false);
        UpdatePercent();
    }

    /// <summary>A stroke ended or was wiped: score again shortly, once the chalk's edge is in place.</summary>
    public void UpdatePercent() => StartRoutine(Rescore());

    private IEnumerator Rescore()
    {
        yield return new WaitForSeconds(RESCORE_DELAY);
        // Re-scores falling due in one frame would each compute the same result: one does.
        if (_rescoredFrame == Time.FrameCount) yield break;
        _rescoredFrame = Time.FrameCount;
        SetCompletePercentText();
        SetCompleteRitualButton();
    }


    public static int GetCompletePercentBase() => GM.COMPLETE_PERCENT_BASE;

    /// <summary>Scores the circle now and shows it: the bar, the hint, the error marks and the tool that fits.</summary>
    public void SetCompletePercentText()
    {
        var circle = VariantInUse();
        if (circle == null)
        {
            // Zeroed before ShowDrawing, which takes the bar's width from _percent.
            _percent = 0;
            ShowDrawing(null);
            return;
        }
        var errors = RitualScore.Errors(circle.GetBadPercent(), GM.Artifacts);
        // A negative result counts as 0, so -5 would give an empty score rather than a negative
        // one.
        _percent = Math.Max(0, circle.GetGoodPercent());
        switch (RitualScore.Classify(_percent, errors))
        {
            case ScoreState.TooManyErrors:
                SetBar(RitualScore.BarRed, RitualScore.BAR_FULL_WIDTH);
                SetShown(DrawingCompleteText?.GameObject, false);
                SetShown(CompleteButtonGlow, false);
                SetShown(ManyErrorsText, true);
                PlaceErrorMarkers(circle.GetBadPoints());
                SetShown(CircleErrorParent, true);
                circle.SetCircleIcon(true);
                // Only hand mode is switched to the sponge; a player already holding another tool
                // keeps it.
                if (GM.CursorState == CursorModes.HAND) SetCursor(CursorModes.SPONGE);
                break;
            case ScoreState.Finished:
                SetBar(RitualScore.BarGreen, RitualScore.BAR_FULL_WIDTH);
                // Two required properties need two filled places. An order that requires none is
                // complete at once, as 0 equals 0.
                var all = RequiredPlacesFilled() == GM.RitualProperties.Count;
                SetHint(all ? HINT_COMPLETE : HINT_PLACE);
                SetShown(CompleteButtonGlow, all);
                SetShown(DrawingCompleteText?.GameObject, true);
                SetShown(ManyErrorsText, false);
                SetShown(CircleErrorParent, false);
                circle.SetCircleIcon(false);
                SetCursor(CursorModes.HAND);
                break;
            default:
                ShowDrawing(circle);
                break;
        }
    }

    /// <summary>The hint, the glow and the board's two buttons, from the last score and what lies on the board.</summary>
    public void SetCompleteRitualButton()
    {
        // Counts every shown ingredient on the board, whatever place it lies on.
        var onBoard = BoardIngredientCount();
        if (_percent >= GM.COMPLETE_PERCENT_BASE)
        {
            var all = onBoard == GM.RitualProperties.Count;
            SetHint(all ? HINT_COMPLETE : HINT_PLACE);
            SetShown(CompleteButtonGlow, all);
        }
        else
        {
            // StartDrawCircle shows the chalk board and StartOrder hides it, so its own flag tells
            // whether a circle has been chosen.
            SetHint(CircleBoard is { ActiveSelf: true } ? HINT_DRAW : HINT_CHOOSE);
            SetShown(CompleteButtonGlow, false);
        }
        if (ClearIngredientsBtn != null) ClearIngredientsBtn.Interactable = onBoard >= 1;
        // One ingredient is enough, even with an unfinished drawing: the press is then booked as a
        // failure, because IsSuccess checks the score itself.
        if (CompleteRitualBtn != null) CompleteRitualBtn.Interactable = onBoard >= 1;
    }

    private void ShowDrawing(MagicCircle? circle)
    {
        SetBar(RitualScore.BarYellow, RitualScore.DrawingBarWidth(_percent));
        SetHint(CircleBoard is { ActiveSelf: true } ? HINT_DRAW : HINT_CHOOSE);
        SetShown(DrawingCompleteText?.GameObject, true);
        SetShown(CompleteButtonGlow, false);
        SetShown(ManyErrorsText, false);
        SetShown(CircleErrorParent, false);
        circle?.SetCircleIcon(true);
        // Hand mode belongs to a finished drawing, so an unfinished one puts the chalk back in the
        // player's hand.
        if (GM.CursorState == CursorModes.HAND) SetCursor(CursorModes.CHALK);
    }

    // Lays one group of finished strokes, reusing hidden strokes first and skipping parts already lying there.
    private void SetCompleteLines(GameObject group)
    {
        if (CircleBoard == null || group.Transform.ChildCount == 0) return;
        var board = CircleBoard.Transform;
        // Shared by all parts of the group and only moves forward. With stroke 0 shown and stroke
        // 1 hidden, the first new part passes 0 and takes 1; the second finds 1 now shown with
        // other ends, runs off the list and gets a new stroke.
        var p = 0;
        foreach (var child in group.Transform.Children)
        {
            if (child.GameObject.GetComponent<FinishedPart>() is not { } part) continue;
            var points = part.WorldPoints();
            // The ends are read next, and an empty list has neither a first nor a last point.
            if (points.Count == 0) continue;
            var first = new Vector3(points[0], 0f);
            var last = new Vector3(points[^1], 0f);
            DrawWithMouse? reuse = null;
            var drawn = false;
            while (p < board.ChildCount)
            {
                var stroke = board.GetChild(p).GameObject.GetComponent<DrawWithMouse>();
                if (stroke == null || stroke.GameObject.ActiveSelf)
                {
                    // A shown stroke with the same point count and ends is taken as this part
                    // already laid. Other shown strokes, and children that are not strokes, are
                    // passed over.
                    if (stroke != null && stroke.HasEnds(points.Count, first, last))
                    {
                        drawn = true;
                        break;
                    }
                    p++;
                    continue;
                }
                reuse = stroke;
                // Showing it also marks it as taken, so the next part cannot overwrite it.
                reuse.GameObject.SetActive(true);
                break;
            }
            if (drawn) continue;
            if (reuse == null)
            {
                reuse = NewStroke();
                reuse.SetLine();
            }
            reuse.SetPoints(points);
            reuse.SetEndLine(true);
        }
    }

    private void PlaceErrorMarkers(List<Vector3> positions)
    {
        if (CircleErrorParent == null) return;
        var parent = CircleErrorParent.Transform;
        // Markers are reused before new ones are made: with 3 present, 5 positions move 3 and
        // create 2, and a later call with 2 positions hides the other 3. Without a prefab the
        // surplus positions get no marker.
        for (var k = 0; k < positions.Count; k++)
        {
            if (k < parent.ChildCount)
            {
                var marker = parent.GetChild(k).GameObject;
                marker.Transform.Position = positions[k];
                marker.SetActive(true);
            }
            else if (CircleErrorPrefab != null)
            {
                var marker = Instantiate(CircleErrorPrefab, CircleErrorParent);
                marker.Transform.Position = positions[k];
            }
        }
        for (var k = positions.Count; k < parent.ChildCount; k++) parent.GetChild(k).GameObject.SetActive(false);
    }

    /// <summary>How many required places hold an ingredient.</summary>
    private int RequiredPlacesFilled()
    {
        // Any ingredient fills a place here; whether it has the required property is checked only
        // in IsSuccess, so the completion hint does not promise success.
        var filled = 0;
        foreach (var number in GM.RitualPropertiesPlace)
            if (BoardChild(number) is { ActiveSelf: true }) filled++;
        return filled;
    }

    private void SetBar(Color color, float width)
    {
        if (CompletePercentColor == null) return;
        CompletePercentColor.Color = color;
        var rect = CompletePercentColor.RectTransform;
        // Only the width changes; the height stays as laid out.
        rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
    }

    private void SetHint(string key) => DrawingCompleteText?.SetLocalizationKey(key);

    private GameObject Instantiate(Func<GameObject> template, GameObject parent) =>
        (GameObject.Scene ?? Engine.Scene.Current!).Instantiate(template, parent.Transform);

    private static void SetShown(GameObject? go, bool active)
    {
        // Compares the object's own flag, not its parents', and skips the call when nothing would
        // change. Null is accepted, so callers can pass optional parts directly.
        if (go != null && go.ActiveSelf != active) go.SetActive(active);
    }
}
