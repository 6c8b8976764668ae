using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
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
            // The jar is drawn in the display's own order, above the rooms: nothing to raise.
            yield return new WaitForSeconds(0.5f);
            GM.Hooks.PlaySound(JAR_BREAK_SOUND, JAR_BREAK_VOLUME);
            yield return new WaitForSeconds(0.8f);
            ArtifactSummonsVisible(false);
            ShowStoryEvent(GM.CurrentEventNum);
        }
        else
        {
            Pose(target?.GameObject, "Hit");
            yield return new WaitForSeconds(0.5f);
            if (BlowShownEvents.Contains(GM.CurrentEventNum)) ShowStoryEvent(GM.CurrentEventNum);
        }
    }
}
