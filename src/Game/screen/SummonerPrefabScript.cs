using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>
/// A creature called up by a ritual, standing beside the clients. It walks off with the client after the
/// order, or fades out by itself when the summoning was an invisible one. Creatures are pooled, never destroyed.
/// </summary>
public sealed class SummonerPrefabScript : Component
{
    public const float WALK_SPEED = 3.5f;
    public const float EXIT_X = -14.7f;
    /// <summary>Each creature in the list sets off this much later than the one before it.</summary>
    public const float GO_STAGGER = 0.5f;
    public const float INVISIBLE_DELAY = 1.5f;
    public const float FADE_TIME = 1f;
    /// <summary>The alpha that marks a creature being shown: sprites an earlier fade left invisible come back at full alpha.</summary>
    public const float SHOWN_ALPHA = 1000f;

    /// <summary>The creature type a ritual asks for; a failed summoning asks for minus its circle type.</summary>
    public int SummonerType;

    /// <summary>Drives the figure; "Go" starts its walk off. A creature without one vanishes in smoke instead.</summary>
    public Animator? SummonerAnimator;

    /// <summary>Builds a new creature of this kind: set on the templates the display creates creatures from.</summary>
    public Func<GameObject>? Factory;

    private int _num = -1;
    private Rigidbody2D? _body;

    public int GetSummonerType() => SummonerType;

    public void SetNum(int num) => _num = num;

    public int GetNum() => _num;

    public bool HasSummonerAnimator() => SummonerAnimator != null;

    protected override void OnEnable()
    {
        GameManager.CurrentSummoner.Add(this);
        SetAlphaRecursive(Transform, SHOWN_ALPHA);
        if (GameManager.SummoneInvisible == 1) StartRoutine(Invisible(INVISIBLE_DELAY));
    }

    /// <summary>Sends the creature at place <paramref name="summonerNum"/> of the current creatures away.</summary>
    public void Go(int summonerNum)
    {
        if (SummonerAnimator != null) StartRoutine(EndOrder(summonerNum));
        else if (summonerNum == 0) (GameManager.CanvasGame as GameCanvas)?.UIPanel?.RemoveSummoner();
    }

    public IEnumerator EndOrder(int summonerNum)
    {
        yield return new WaitForSeconds(summonerNum * GO_STAGGER);
        SummonerAnimator?.SetTrigger("Go");
        while (Transform.Position.X > EXIT_X)
        {
            SetVelocity(new Vector2(-WALK_SPEED, 0f));
            yield return Wait.FixedStep;
        }
        SetVelocity(Vector2.Zero);
        GameManager.CurrentSummoner.Clear();
        GameObject.SetActive(false);
    }

    /// <summary>Waits, then fades the creature out over a second and hides it.</summary>
    public IEnumerator Invisible(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        var left = FADE_TIME;
        while (left > 0f)
        {
            left -= Time.FixedDeltaTime;
            SetAlphaRecursive(Transform, left / FADE_TIME);
            yield return Wait.FixedStep;
        }
        GameObject.SetActive(false);
    }

    /// <summary>
    /// Sets the alpha of every sprite below <paramref name="parent"/> (not its own), depth first;
    /// <see cref="SHOWN_ALPHA"/> brings faded-out sprites back at 1.
    /// </summary>
    public static void SetAlphaRecursive(Transform parent, float alphaValue)
    {
        foreach (var child in parent.Children)
        {
            var sprite = child.GameObject.GetComponent<SpriteRenderer>();
            if (sprite != null)
            {
                var color = sprite.Color;
                var alpha = color.A <= 0f && alphaValue == SHOWN_ALPHA ? 1f : alphaValue;
                sprite.Color = color.WithAlpha(alpha);
            }
            SetAlphaRecursive(child, alphaValue);
        }
    }

    private void SetVelocity(Vector2 velocity)
    {
        _body ??= GetComponent<Rigidbody2D>();
        if (_body != null) _body.Velocity = velocity;
    }
}
