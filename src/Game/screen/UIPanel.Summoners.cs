using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.Services;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

// What a ritual called up: one creature per requested type beside the clients, after a puff of smoke
// (green for a success, red for a failure), and their removal in smoke.
public sealed partial class UIPanel
{
    /// <summary>The template index that stands for no creature: only the smoke and the sound.</summary>
    public const int NO_SUMMONER = -1000;
    public const float SUMMONER_X = 5.5f;
    public const float SUMMONERS_X = 4f;
    public const float SUMMONERS_SPACING = 2.5f;
    public const float SUMMONER_Y = -5.4f;
    /// <summary>A creature without an animator floats this much higher, unless it is of type −4.</summary>
    public const float SUMMONER_STILL_RISE = 1.5f;
    public const int SUMMONER_LOW_STILL_TYPE = -4;
    public const float SUMMON_SMOKE_LEAD = 0.5f;
    public const float SUMMON_SMOKE_LINGER = 2.5f;
    public const float SUMMON_SOUND_VOLUME = 0.8f;
    public const float REMOVE_SOUND_VOLUME = 1f;

    /// <summary>The battle orders of the story: one creature each, no glow, no notes.</summary>
    public static readonly int[] BattleOrders = [403, 404, 405];
    /// <summary>Story orders whose creature shows without the client's glow and notes.</summary>
    public static readonly int[] PlainSummonOrders = [401, 403, 404, 405];
    /// <summary>Events of the battle orders after which their creature shows without starting the battle.</summary>
    public static readonly int[] NoBattleEvents = [1215, 1218, 1221];

    private static readonly Color SmokeSuccess = new(0f, 1f, 0f, 1f);
    private static readonly Color SmokeFail = new(1f, 0f, 0f, 1f);

    /// <summary>The creature templates; a creature is addressed by its index here.</summary>
    public List<SummonerPrefabScript?> Summoners = [];
    public Transform? SummonersParent;
    /// <summary>The smoke the creatures appear in.</summary>
    public ParticleSystem? SummonSmoke;
    /// <summary>The smoke the creatures vanish in.</summary>
    public ParticleSystem? SummonSmoke2;
    /// <summary>Shown when the client's favourite music played during the ritual.</summary>
    public GameObject? SummonNotes;
    /// <summary>The glow in the client's favourite chalk colour: "Glow".</summary>
    public Animator? SummonerGlow;
    public List<SpriteRenderer> SummonerGlowSprites = [];

    private bool _ritualSuccess;

    /// <summary>Shows what a ritual called up: the creatures of <paramref name="summonersNum"/> by type, each in its own smoke.</summary>
    public void SetSummoner(List<int>? summonersNum, bool ritualSuccess)
    {
        // The list only: a figure still on stage (a story's creature) stays.
        GameManager.CurrentSummoner.Clear();
        var candidates = new SortedDictionary<int, List<int>>();
        for (var p = 0; p < (summonersNum?.Count ?? 0); p++)
        {
            for (var t = 0; t < Summoners.Count; t++)
            {
                if (Summoners[t] is { } template && template.SummonerType == summonersNum![p])
                {
                    if (!candidates.TryGetValue(p, out var list)) candidates[p] = list = [];
                    list.Add(t);
                }
            }
        }
        if (candidates.Count == 0)
        {
            StartRoutine(ISetSummoner(0, NO_SUMMONER, ritualSuccess, false));
            return;
        }
        foreach (var (p, list) in candidates)
        {
            StartRoutine(ISetSummoner(p, NextSummoner(list), ritualSuccess, candidates.Count > 1));
        }
    }

    // A type with several figures shows each once before any repeats, across days.
    private static int NextSummoner(List<int> templates)
    {
        var several = templates.Count > 1;
        var finished = GameManager.FinishedSummoners;
        var left = templates;
        if (several)
        {
            left = [.. templates.Where(t => !finished.Contains(t))];
            if (left.Count == 0)
            {
                left = templates;
                finished.RemoveAll(templates.Contains);
            }
        }
        var chosen = left[Rng.Range(0, left.Count)];
        if (several && !finished.Contains(chosen)) finished.Add(chosen);
        return chosen;
    }

    public IEnumerator ISetSummoner(int num, int summonerNum, bool ritualSuccess, bool manySummoners)
    {
        _ritualSuccess = ritualSuccess;
        ShowSmoke(SummonSmoke, ritualSuccess, SUMMON_SOUND_VOLUME);
        yield return new WaitForSeconds(SUMMON_SMOKE_LEAD);
        var order = GameManager.CurrentOrder;
        if (summonerNum != NO_SUMMONER && SummonersParent != null)
        {
            var x = manySummoners ? num * SUMMONERS_SPACING + SUMMONERS_X : SUMMONER_X;
            // The battle's creature stands in front of everything.
            if (BattleOrders.Contains(order)) num = -2;
            var creature = PooledSummoner(summonerNum);
            if (creature == null)
            {
                if (Template(Summoners, summonerNum) is { } template)
                {
                    creature = Create(template.Factory, SummonersParent, summonerNum, "creature")?.GetComponent<SummonerPrefabScript>();
                    creature?.SetNum(summonerNum);
                }
                if (creature != null) Place(creature, x, num);
            }
            else
            {
                while (creature.GameObject.ActiveSelf) yield return Wait.FixedStep;
                Place(creature, x, num);
                creature.GameObject.SetActive(true);
            }
        }
        var plain = PlainSummonOrders.Contains(order);
        if (GameManager.ClientFavoriteColor && !plain)
        {
            var colour = GameManager.Hooks.GetBrushColor(GameManager.ClientFavoriteColorNum - 1);
            // The glow's own animation fades it in and out; the colour leaves its alpha alone.
            foreach (var sprite in SummonerGlowSprites) sprite.Color = colour.WithAlpha(sprite.Color.A);
            SummonerGlow?.SetTrigger("Glow");
        }
        if (!plain) SummonNotes?.SetActive(GameManager.ClientFavoriteMusic);
        if (BattleOrders.Contains(order) && !NoBattleEvents.Contains(GameManager.CurrentEventNum)) StartRoutine(SummonerBattle());
        yield return new WaitForSeconds(SUMMON_SMOKE_LINGER);
        SummonNotes?.SetActive(false);
        SummonSmoke?.GameObject.SetActive(false);
    }

    /// <summary>Sends the creatures away in smoke.</summary>
    public void RemoveSummoner() => StartRoutine(IRemoveSummoner());

    public IEnumerator IRemoveSummoner()
    {
        ShowSmoke(SummonSmoke2, _ritualSuccess, REMOVE_SOUND_VOLUME);
        yield return new WaitForSeconds(SUMMON_SMOKE_LEAD);
        foreach (var creature in GameManager.CurrentSummoner.OfType<Component>().ToList()) creature.GameObject.SetActive(false);
        GameManager.CurrentSummoner.Clear();
        yield return new WaitForSeconds(SUMMON_SMOKE_LINGER);
        SummonSmoke2?.GameObject.SetActive(false);
    }

    private static void ShowSmoke(ParticleSystem? smoke, bool success, float volume)
    {
        GameManager.Hooks.PlaySound(success ? GameManager.SOUND_RITUAL_SUCCESS : GameManager.SOUND_RITUAL_FAIL, volume);
        if (smoke == null) return;
        smoke.StartColor = success ? SmokeSuccess : SmokeFail;
        smoke.GameObject.SetActive(true);
        smoke.Play();
    }

    private SummonerPrefabScript? PooledSummoner(int summonerNum)
    {
        foreach (var child in SummonersParent!.Children)
        {
            var creature = child.GameObject.GetComponent<SummonerPrefabScript>();
            if (creature != null && creature.GetNum() == summonerNum) return creature;
        }
        return null;
    }

    private static void Place(SummonerPrefabScript creature, float x, int num)
    {
        var y = SUMMONER_Y;
        if (!creature.HasSummonerAnimator() && creature.SummonerType != SUMMONER_LOW_STILL_TYPE) y += SUMMONER_STILL_RISE;
        creature.Transform.LocalPosition = new Vector3(x, y, 0f);
        creature.GetComponent<FigureSorting>()?.SetOrder(3 - num);
    }
}
