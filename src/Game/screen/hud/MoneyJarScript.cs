using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Services;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>The tip jar on the tavern's bar: a click drops in one of the player's coins.</summary>
public sealed class MoneyJarScript : Component, IPointerClickHandler
{
    /// <summary>The three coin-in-the-jar sounds.</summary>
    public const int FIRST_COIN_SOUND = 23;
    public const int LAST_COIN_SOUND = 25;
    public const float COIN_VOLUME = 0.5f;
    public const float TIP_RISE = 2.5f;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (GM.CanvasGame is GameCanvas canvas && canvas.controls?.UI.Click.WasPerformedThisFrame() == true) SetCoin();
    }

    /// <summary>Takes a coin when the player has one; the jar rattles either way.</summary>
    public void SetCoin()
    {
        if (GM.Money > 0)
        {
            GM.TipsGive = true;
            GM.Hooks.PlaySound(Rng.Range(FIRST_COIN_SOUND, LAST_COIN_SOUND + 1), COIN_VOLUME);
            GM.MoneyAdd = -1;
            var at = Transform.Position;
            GM.Hooks.Hud.AddNewItems(new Vector2(at.X, at.Y + TIP_RISE));
            GM.Money += GM.MoneyAdd;
            GM.MoneyAdd = 0;
            GM.Hooks.Hud.UpdateParameters();
        }
        GetComponent<Animator>()?.SetTrigger("Use");
    }
}
