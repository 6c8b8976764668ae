using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// Chalk and sponge: strokes begun where the press lands, the sponge that wipes them, the ink bar.
public sealed partial class RitualPanel
{
    public const string SPONGE_TAG = "Sponge";
    public const float REFILL_TIME = 0.4f;

    private static readonly List<Collider2D> SpongeHits = [];
    private Vector3? _spongeFrom;

    protected override void Update()
    {
        InkBarStep();
        var pointer = ChalkPointer.Read();
        switch (GM.CursorState)
        {
            case CursorModes.SPONGE:
                SpongeStep(pointer);
                break;
            case CursorModes.CHALK:
                BeginStrokeStep(pointer);
                break;
            case CursorModes.HAND:
                CarryStep(pointer);
                break;
        }
    }

    /// <summary>Chalk mode: a press, or a press still held after the last stroke ended, begins a stroke off the rim.</summary>
    public void BeginStrokeStep(in ChalkPointer pointer)
    {
        if (CircleBoard is not { ActiveSelf: true } || DraggedIngredient is { ActiveSelf: true }) return;
        var go = pointer.Pressed || (pointer.Held && (_currentStroke == null || _currentStroke.GetEndDraw() || !_currentStroke.GameObject.ActiveSelf));
        if (!go || pointer.OnBorder) return;
        if (GM.CurrentDrawLineLength < 1)
        {
            SetShown(NeedPaint, true);
            return;
        }
        // A stroke that never saw its release (the screen hidden mid-stroke) ends before the next begins.
        if (_currentStroke != null && _currentStroke.GameObject.ActiveSelf && !_currentStroke.GetEndDraw()) _currentStroke.SetEndLine(false);
        _currentStroke = FirstHiddenStroke() ?? NewStroke();
        _currentStroke.GameObject.SetActive(true);
        _currentStroke.SetLine();
    }

    private DrawWithMouse? FirstHiddenStroke()
    {
        foreach (var child in CircleBoard!.Transform.Children)
            if (!child.GameObject.ActiveSelf && child.GameObject.GetComponent<DrawWithMouse>() is { } stroke) return stroke;
        return null;
    }

    private DrawWithMouse NewStroke()
    {
        var stroke = Instantiate(ChalkStrokeTemplate!, CircleBoard!).GetComponent<DrawWithMouse>()!;
        stroke.Panel = this;
        return stroke;
    }

    /// <summary>Sponge mode: the shown sponge follows the aim and wipes every stroke it passes over on the way.</summary>
    private void SpongeStep(in ChalkPointer pointer)
    {
        if (SpongeCollider is not { ActiveSelf: true })
        {
            _spongeFrom = null;
            return;
        }
        var from = _spongeFrom ?? pointer.World;
        SpongeCollider.Transform.Position = pointer.World;
        WipeAlong(from, pointer.World);
        _spongeFrom = pointer.World;
    }

    // Wipes along the sponge's path, in steps of its radius, so a quick swipe misses nothing between frames.
    private void WipeAlong(Vector3 from, Vector3 to)
    {
        if (SpongeCollider?.GetComponent<CircleCollider2D>() is not { } sponge || PhysicsWorld.Current is not { } world) return;
        var radius = sponge.Radius;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / radius));
        for (var i = 0; i <= steps; i++)
        {
            var at = Vector3.Lerp(from, to, i / (float)steps);
            world.OverlapCircleAll(new Vector2(at.X, at.Y), radius, SpongeHits);
            foreach (var hit in SpongeHits)
                if (hit is EdgeCollider2D && hit.GameObject.GetComponent<DrawWithMouse>() is { } stroke && stroke.HasEdge) stroke.Erase();
            SpongeHits.Clear();
        }
    }

    /// <summary>Hides every stroke with its edge; the circle stays. Re-scores.</summary>
    public void ClearCircleButton()
    {
        HideStrokes();
        SetShown(CircleErrorParent, false);
        UpdatePercent();
    }

    /// <summary>Hides every stroke and the drawing in use (end of an order).</summary>
    public void ClearCircle()
    {
        HideStrokes();
        VariantInUse()?.GameObject.SetActive(false);
    }

    private void HideStrokes()
    {
        if (CircleBoard == null) return;
        foreach (var child in CircleBoard.Transform.Children)
        {
            child.GameObject.GetComponent<DrawWithMouse>()?.RemoveEdge();
            child.GameObject.SetActive(false);
        }
    }

    /// <summary>A stroke was wiped.</summary>
    public void DeleteLine() => UpdatePercent();

    /// <summary>Shows or hides the sponge; shown, it starts where the aim is, not where it was last.</summary>
    public void SetSpongeCollider(bool active)
    {
        if (SpongeCollider == null) return;
        if (active && !SpongeCollider.ActiveSelf)
        {
            var at = ChalkPointer.Read().World;
            SpongeCollider.Transform.Position = at;
            _spongeFrom = at;
        }
        SetShown(SpongeCollider, active);
    }

    public bool GetSpongeActive() => SpongeCollider is { ActiveSelf: true };

    /// <summary>Whether a stroke is being drawn (the room's camera drag waits meanwhile).</summary>
    public bool GetDrawCircle() => _currentStroke != null && _currentStroke.GetDrawCircle();

    /// <summary>The ink bar in use (the only one shown) and the ink pot take the chalk colour.</summary>
    public void SetInkColor()
    {
        var inUse = GetBrushColor();
        foreach (var bar in (Image?[])[BrushColor1, BrushColor2, BrushColor3])
            if (bar != null) SetShown(bar.GameObject, bar == inUse);
        if (inUse != null) inUse.Color = GM.BrushColor;
        if (InkColor != null) InkColor.Color = GM.BrushColor;
    }

    /// <summary>The ink bar in use (not a colour): the third with the better chalk, the second with the first, else the plain one.</summary>
    public Image? GetBrushColor() =>
        GM.Artifacts.Contains(2) ? BrushColor3 : GM.Artifacts.Contains(1) ? BrushColor2 : BrushColor1;

    /// <summary>The ink bar's full height.</summary>
    public static float GetBrushColorSize() => GM.Artifacts.Contains(2) || GM.Artifacts.Contains(1) ? 350f : 360f;

    private void InkBarStep()
    {
        if (GetBrushColor() is not { } bar) return;
        var max = GameCanvas.GetLineMaxLength();
        var full = GetBrushColorSize();
        var rect = bar.RectTransform;
        if (GM.CurrentDrawLineLength < max) rect.SizeDelta = new Vector2(rect.SizeDelta.X, full * GM.CurrentDrawLineLength / max);
        else if (rect.SizeDelta.Y < full && _refillRoutine == null) _refillRoutine = StartRoutine(LoadBrush());
    }

    /// <summary>Fills the ink bar back to full over 0.4 s, a physics step at a time.</summary>
    public IEnumerator LoadBrush()
    {
        var rect = GetBrushColor()!.RectTransform;
        var h0 = rect.SizeDelta.Y;
        var gain = GetBrushColorSize() - h0;
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.FixedDeltaTime;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, h0 + gain * elapsed / REFILL_TIME);
            yield return Wait.FixedStep;
            if (elapsed >= REFILL_TIME) break;
        }
        _refillRoutine = null;
    }
}
