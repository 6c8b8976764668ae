using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

// The battle with Mr. Tell: a creature called up during the battle orders flies at him and strikes. The
// last blow fells him and breaks the Tally Jar; the others knock him back, and after the first two
// orders' successes the dialog goes on with that event.
public sealed partial class UIPanel : Component
{
    public const float BATTLE_WAIT = 1f;
    public const float BATTLE_FLIGHT = 1f;
    /// <summary>The last battle order's success: Mr. Tell falls and the jar breaks.</summary>
    public const int TELL_FALLS_EVENT = 1222;
    /// <summary>The successes after which the dialog goes on once the blow has landed.</summary>
    public static readonly int[] BlowShownEvents = [1216, 1219];
    public const int JAR_BREAK_SOUND = 30;
    public const float JAR_BREAK_VOLUME = 0.4f;
    /// <summary>The drawing orders of the jar and of its digits while it breaks.</summary>
    public const int JAR_BREAK_ORDER = 195;
    public const int JAR_DIGITS_BREAK_ORDER = 196;

    // The frame the last battle began in: a summoning of several creatures starts one battle, not one each.
    private long _battleFrame = -1;

    /// <summary>The battle order's creature strikes the client at place 1.</summary>
    public IEnumerator SummonerBattle()
    {
        if (_battleFrame == Time.FrameCount) yield break;
        _battleFrame = Time.FrameCount;
        // The countdown stops where it stands: its text stays until the ritual's success hides it.
        StopCountdownRoutine();
        yield return new WaitForSeconds(BATTLE_WAIT);
        var creature = (GM.CurrentSummoner.FirstOrDefault() as Component)?.GameObject;
        var target = StoryClient(1);
        if (creature != null && target != null)
        {
            Pose(creature, "Hammer");
            yield return Fly(creature.Transform, creature.Transform.Position, target.Transform.Position, BATTLE_FLIGHT);
        }
        foreach (var shown in GM.CurrentSummoner.OfType<Component>().ToList()) shown.GameObject.SetActive(false);
        GM.CurrentSummoner.Clear();
        if (GM.CurrentEventNum == TELL_FALLS_EVENT)
        {
            Pose(target?.GameObject, "Down");
            GM.Artifacts.Remove(SUMMONS_ARTIFACT);
            yield return new WaitForSeconds(0.5f);
            ArtifactSummons?.GetComponent<Animator>()?.SetTrigger("Down");
            yield return new WaitForSeconds(0.3f);
            // The breaking jar is lifted over everything on the screen, its digits over the jar.
            RaiseJar(true);
            yield return new WaitForSeconds(0.2f);
            GM.Hooks.PlaySound(JAR_BREAK_SOUND, JAR_BREAK_VOLUME);
            yield return new WaitForSeconds(0.8f);
            ArtifactSummonsVisible(false);
            // Hidden, it goes back to the display's order: a jar shown in a later game must not cover the menus.
            RaiseJar(false);
            ShowStoryEvent(GM.CurrentEventNum);
        }
        else
        {
            Pose(target?.GameObject, "Hit");
            yield return new WaitForSeconds(0.5f);
            if (BlowShownEvents.Contains(GM.CurrentEventNum)) ShowStoryEvent(GM.CurrentEventNum);
        }
    }

    // The jar and the digits each carry a canvas of their own, drawn with the display's until lifted.
    private void RaiseJar(bool raised)
    {
        Lift(ArtifactSummons?.GetComponent<Canvas>(), JAR_BREAK_ORDER, raised);
        Lift(SummonNums.FirstOrDefault()?.Transform.Parent?.GameObject.GetComponent<Canvas>(), JAR_DIGITS_BREAK_ORDER, raised);
    }

    private static void Lift(Canvas? canvas, int order, bool raised)
    {
        if (canvas == null) return;
        if (raised) canvas.SortingOrder = order;
        else canvas.OverrideSorting = false;
    }
}
