using System.Collections;
using System.Globalization;
using Candlewick.Engine;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen.Hud;

/// <summary>
/// One pop-up of a gain or a loss: the amount beside a coin or an ingredient's picture. It rises for about
/// a second and a half, then fades out in half a second and hides, waiting to be used again.
/// </summary>
public sealed class AddItemPrefab : Component
{
    /// <summary>Canvas units the pop-up rises each physics step (0.005 world units).</summary>
    public const float RISE_PER_STEP = 0.6f;
    /// <summary>Once it has risen this far it starts to fade.</summary>
    public const float FADE_AFTER_RISE = 48f;
    public const float FADE_PER_STEP = 0.04f;

    public Text? CountText;
    public GameObject? Coin;
    public Image? Ingredient;

    private CanvasGroup? _canvasGroup;
    private float _startPos;

    public float Alpha => _canvasGroup?.Alpha ?? 1f;

    /// <summary>Starts the pop-up at <paramref name="position"/> (canvas units under the column) for money or for ingredient <paramref name="ingredientNum"/>.</summary>
    public void SetItem(int count, System.Numerics.Vector2 position, bool isIngredient, int ingredientNum)
    {
        _canvasGroup ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _canvasGroup.Alpha = 1f;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new System.Numerics.Vector3(position, local.Z);
        _startPos = position.Y;
        if (CountText != null) CountText.Value = CountLabel(count);
        if (isIngredient && Ingredient != null && GM.CanvasGame is GameCanvas canvas)
        {
            Ingredient.Picture = canvas.GetSprite("INGREDIENT_" + ingredientNum.ToString(CultureInfo.InvariantCulture));
        }
        Coin?.SetActive(!isIngredient);
        Ingredient?.GameObject.SetActive(isIngredient);
        GameObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(Scroll());
    }

    /// <summary>A gain shows its plus sign; a loss and a zero show as they are.</summary>
    public static string CountLabel(int count) =>
        (count > 0 ? "+" : "") + count.ToString(CultureInfo.InvariantCulture);

    public IEnumerator Scroll()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            if (_canvasGroup == null || _canvasGroup.Alpha <= 0f)
            {
                GameObject.SetActive(false);
                yield break;
            }
            var p = Transform.LocalPosition;
            Transform.LocalPosition = p with { Y = p.Y + RISE_PER_STEP };
            if (Transform.LocalPosition.Y > _startPos + FADE_AFTER_RISE) _canvasGroup.Alpha -= FADE_PER_STEP;
        }
    }
}
