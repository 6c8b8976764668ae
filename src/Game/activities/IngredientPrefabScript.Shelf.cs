using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities.Ritual;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// A shelf item: shown while there is stock, taken into the hand, faded back in when units return.
public sealed partial class IngredientPrefabScript : IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float FADE_TIME = 0.3f;

    public int Num;
    public PropertyIconRow? PropertyIcon;
    public RitualPanel? Panel;

    private int _count;
    private SpriteRenderer? _picture;
    private Routine? _fade;

    public int Count => _count;

    public bool CanTake => _count > 0;

    protected override void Awake() => _picture = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        if (PropertyIcon != null) PropertyIcon.Text = PropertyIcons.Joined(Num);
        UpdateIngredient(false);
    }

    /// <summary>Shows the stock: a returning item fades in when asked; otherwise it is drawn exactly when there is stock.</summary>
    public void UpdateIngredient(bool appearance)
    {
        _count = RitualPanel.Stock(Num);
        if (_picture == null) return;
        if (_count > 0 && appearance && !_picture.Enabled && IsActiveAndEnabled)
        {
            _fade = StartRoutine(IgredientVisible());
            return;
        }
        // Stopping a fade half way must not leave the picture translucent.
        _fade?.Stop();
        _fade = null;
        _picture.Color = Color.White;
        _picture.Enabled = _count > 0;
        SetIconShown(_count > 0);
    }

    private IEnumerator IgredientVisible()
    {
        _picture!.Color = Color.White.WithAlpha(0f);
        _picture.Enabled = true;
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.FixedDeltaTime;
            _picture.Color = Color.White.WithAlpha(MathF.Min(1f, elapsed / FADE_TIME));
            yield return Wait.FixedStep;
            if (elapsed >= FADE_TIME) break;
        }
        _picture.Color = Color.White;
        SetIconShown(true);
        _fade = null;
    }

    // A fade cut off by hiding the shelf ends opaque.
    protected override void OnDisable()
    {
        if (_fade == null || _picture == null) return;
        _fade = null;
        _picture.Color = Color.White;
    }

    /// <summary>Takes one unit into the hand (the stock changes only when it is laid down).</summary>
    public void Take()
    {
        if (_count <= 0 || Panel == null) return;
        if (GM.CursorState != CursorModes.HAND) Panel.SetCursor(CursorModes.HAND);
        if (_count <= 1)
        {
            if (_picture != null) _picture.Enabled = false;
            SetIconShown(false);
        }
        GM.Hooks.PlaySound(GM.SOUND_ITEM_TAKE, 1f);
        Panel.Carry(Num);
        Panel.SetDescriptionText(Num);
    }

    public int GetCount() => _count;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (ClickedThisFrame()) Take();
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (Panel == null) return;
        if (Panel.GetInventoryIngredientCount(Num) > 0) GM.HoveredIngredient = Num;
        if (GM.DraggedIngredient == 0 && _count > 0) Panel.SetDescriptionText(Num);
    }

    public void OnPointerExit(PointerEventData eventData) => GM.HoveredIngredient = 0;

    internal static bool ClickedThisFrame() =>
        GM.CanvasGame is Screen.GameCanvas { controls: { } controls } && controls.UI.Click.WasPressedThisFrame();

    private void SetIconShown(bool shown)
    {
        if (PropertyIcon != null && PropertyIcon.GameObject.ActiveSelf != shown) PropertyIcon.GameObject.SetActive(shown);
    }
}
