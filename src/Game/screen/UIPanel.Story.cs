using System.Collections;
using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The story's scripted scenes in the shop: Mr. Tell and Wren walk in on Agatha's gossip, Wren speaks and
// leaves, Tell arrives for the battle, and Wren and the Warden go home in green smoke. Each scene walks
// the figures, waits, and hands back to the dialog with its next event. The figures are addressed by
// their place in the current client list at each step; a figure the dialog flow did not put there is
// skipped with a warning, and the scene still reaches its event, so the story never stalls.
public sealed partial class UIPanel : Component
{
    /// <summary>The summons counter the story hands over and the battle takes away.</summary>
    public const int SUMMONS_ARTIFACT = 25;
    public const int TELL_FIGURE = 23;
    public const int WREN_FIGURE = 65;
    /// <summary>The first battle order, taken up when Mr. Tell arrives.</summary>
    public const int BATTLE_ORDER = 403;
    /// <summary>The story phase after the battle is won.</summary>
    public const int AFTER_BATTLE_PHASE = 7;

    private static readonly Color HomeSmoke = new(0f, 1f, 0f, 1f);

    /// <summary>The creature the first battle order keeps on stage until Wren takes it home; null when none.</summary>
    public GameObject? Daila;

    /// <summary>Runs story event <paramref name="num"/> (1 to 8); other numbers do nothing.</summary>
    public void SetGameEvent(int num)
    {
        switch (num)
        {
            case 1:
                // The jar is handed over once, however often its answer comes.
                if (!GM.Artifacts.Contains(SUMMONS_ARTIFACT)) GM.Artifacts.Add(SUMMONS_ARTIFACT);
                SetSummonNums();
                StartRoutine(IArtifactSummonsVisible());
                break;
            case 2: StartRoutine(IScenario1()); break;
            case 3: StartRoutine(IScenario2()); break;
            case 4: StartRoutine(IScenario3()); break;
            case 5: StartRoutine(IScenario4()); break;
            case 6:
                SetRitualData();
                ShowStoryEvent(1217);
                break;
            case 7:
                SetRitualData();
                ShowStoryEvent(1220);
                break;
            case 8: StartRoutine(IScenario5()); break;
        }
    }

    /// <summary>Agatha steps aside to the window; Mr. Tell and Wren come in.</summary>
    public IEnumerator IScenario1()
    {
        StoryClient(0)?.ClientGo(7.65f, -1, 2);
        yield return new WaitForSeconds(0.5f);
        StartRoutine(ISetClient(0, TELL_FIGURE, false));
        StartRoutine(ISetClient(1, WREN_FIGURE, false));
        yield return new WaitForSeconds(2.5f);
        ShowStoryEvent(1177);
    }

    /// <summary>Wren walks up to the counter.</summary>
    public IEnumerator IScenario2()
    {
        StoryClient(2)?.ClientGo(4.1f, 1, 3);
        yield return new WaitForSeconds(3f);
        ShowStoryEvent(1178);
    }

    /// <summary>Wren runs out, and Agatha after her; Mr. Tell stays.</summary>
    public IEnumerator IScenario3()
    {
        StoryClient(2)?.SetEndOrder(true);
        yield return new WaitForSeconds(0.4f);
        StoryClient(0)?.SetEndOrder(true);
        yield return new WaitForSeconds(3f);
        RemoveStoryClient(2);
        RemoveStoryClient(0);
        ShowStoryEvent(1180);
    }

    /// <summary>The Warden stays; Wren steps aside, Mr. Tell walks in, and the first battle order begins.</summary>
    public IEnumerator IScenario4()
    {
        Daila = (GM.CurrentSummoner.FirstOrDefault() as Component)?.GameObject;
        if (Daila == null) Log.Warning("The story's creature is not on stage: the battle goes on without it.");
        GM.FinishedOrders.Add(GM.CurrentOrder);
        GM.CurrentOrder = BATTLE_ORDER;
        GM.MaxOrdersCount++;
        SetRoomArrows(false, false);
        StoryClient(0)?.ClientGo(3.65f, -1, 2);
        yield return new WaitForSeconds(0.5f);
        StartRoutine(ISetClient(0, TELL_FIGURE, false));
        yield return new WaitForSeconds(2.7f);
        SetRitualData();
        ShowStoryEvent(1206);
    }

    /// <summary>Green smoke: Wren and the Warden are gone home, and Mr. Tell gets up.</summary>
    public IEnumerator IScenario5()
    {
        var smoke = SummonSmoke;
        if (smoke != null) smoke.StartColor = HomeSmoke;
        GM.Hooks.PlaySound(GM.SOUND_RITUAL_SUCCESS, SUMMON_SOUND_VOLUME);
        if (smoke != null)
        {
            smoke.GameObject.SetActive(true);
            smoke.Play();
        }
        yield return new WaitForSeconds(0.5f);
        StoryClient(0)?.GameObject.SetActive(false);
        Daila?.SetActive(false);
        Daila = null;
        RemoveStoryClient(0);
        yield return new WaitForSeconds(1f);
        Pose(StoryClient(0)?.GameObject, "Up");
        yield return new WaitForSeconds(2f);
        ShowStoryEvent(1225);
        smoke?.GameObject.SetActive(false);
        GM.ScenarioPhase = AFTER_BATTLE_PHASE;
    }

    // The client at a place of the current list, or null (with a warning) when the story's flow left none there.
    private static ClientPrefabScript? StoryClient(int place)
    {
        if (place < GM.CurrentClient.Count && GM.CurrentClient[place] is ClientPrefabScript { GameObject.Alive: true } client) return client;
        Log.Warning($"No client at place {place} for the story: that step is skipped.");
        return null;
    }

    private static void RemoveStoryClient(int place)
    {
        if (place < GM.CurrentClient.Count) GM.CurrentClient.RemoveAt(place);
    }

    // Fires a pose on the animator of a figure's first child, where the figure and its animator are there.
    private static void Pose(GameObject? figure, string trigger)
    {
        if (figure == null) return;
        var children = figure.Transform.Children;
        var animator = children.Count > 0 ? children[0].GameObject.GetComponent<Animator>() : null;
        if (animator == null) Log.Warning($"'{figure.Name}' has no animator on its first child for \"{trigger}\".");
        animator?.SetTrigger(trigger);
    }

    private static void ShowStoryEvent(int eventNum) => GameScreen?.DialogPanel?.SetEvent(eventNum);

    // Moves a body in a straight line over a time, one physics step at a time, and ends exactly at the goal.
    private static IEnumerator Fly(Transform body, Vector3 from, Vector3 to, float seconds)
    {
        var elapsed = 0f;
        while (elapsed < seconds)
        {
            yield return Wait.FixedStep;
            elapsed += Time.FixedDeltaTime;
            var t = Math.Clamp(elapsed / seconds, 0f, 1f);
            body.Position = new Vector3(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t, 0f);
        }
    }
}
