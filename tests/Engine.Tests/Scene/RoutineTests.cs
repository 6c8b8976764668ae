/*
 * Checks how routines started on a component advance as the frame loop is stepped. Each test gets
 * a scene and one host from Setup, starts iterators with StartRoutine, then calls Frames and
 * compares the recorded steps or counters. A frame is 1/60 s by default, so the expected counts
 * follow from the number of frames run. The journal lists and counters are locals captured by the
 * iterators, so tests share only static engine state such as Log and Time.
 */
using System.Collections;

namespace Candlewick.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Component;

    private static (SceneFixture fx, Host host) Setup()
    {
        var fx = new SceneFixture();
        var host = new GameObject("Host").AddComponent<Host>();
        fx.Load();
        return (fx, host);
    }

    [Fact]
    public void Starting_a_routine_runs_it_to_its_first_wait_inside_the_call()
    {
        var (fx, host) = Setup();
        var steps = new List<string>();
        IEnumerator Body()
        {
            steps.Add("before");
            yield return null;
            steps.Add("after");
        }

        var routine = host.StartRoutine(Body());
        Assert.Equal(["before"], steps);
        Assert.True(routine.IsRunning);

        fx.Frames(1);
        Assert.Equal(["before", "after"], steps);
        Assert.False(routine.IsRunning);
        // Stopping a routine that has already ended must do nothing; an exception here would fail
        // the test.
        routine.Stop();
    }

    [Fact]
    public void A_routine_ends_when_its_host_is_hidden_and_does_not_resume_when_shown()
    {
        var (fx, host) = Setup();
        var ticks = 0;
        IEnumerator Body()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var routine = host.StartRoutine(Body());
        fx.Frames(2);
        host.GameObject.SetActive(false);
        Assert.False(routine.IsRunning);
        host.GameObject.SetActive(true);
        fx.Frames(3);
        // One tick comes from StartRoutine itself and two from the first two frames; the three
        // frames after showing the host again add none.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void At_time_scale_zero_physics_step_and_scaled_waits_stand_still_while_frame_and_real_waits_go_on()
    {
        var (fx, host) = Setup();
        var counts = new Dictionary<string, int> { ["frame"] = 0, ["fixed"] = 0, ["scaled"] = 0, ["real"] = 0 };
        IEnumerator Loop(string key, Func<object?> wait)
        {
            while (true)
            {
                // The wait comes before the count, so starting the loop counts nothing and each
                // count stands for one finished wait.
                yield return wait();
                counts[key]++;
            }
        }

        // Each loop yields the same wait object again and again, so a wait has to start afresh
        // every time it is yielded.
        var scaled = new WaitForSeconds(0.1f);
        var real = new WaitForSecondsRealtime(0.1f);
        host.StartRoutine(Loop("frame", () => null));
        host.StartRoutine(Loop("fixed", () => Wait.FixedStep));
        host.StartRoutine(Loop("scaled", () => scaled));
        host.StartRoutine(Loop("real", () => real));

        Time.TimeScale = 0f;
        fx.Frames(60);

        Assert.Equal(60, counts["frame"]);
        Assert.Equal(0, counts["fixed"]);
        Assert.Equal(0, counts["scaled"]);
        // Sixty frames make one second. A 0.1 s wait takes 6 frames, or 7 if rounding costs one,
        // which gives 60/6 = 10 down to 60/7 = 8 rounds.
        Assert.InRange(counts["real"], 8, 10);

        // The time scale is static, so it goes back to 1 both for the second half and for later
        // tests.
        Time.TimeScale = 1f;
        fx.Frames(60);
        Assert.InRange(counts["fixed"], 49, 51);
        Assert.InRange(counts["scaled"], 8, 10);
    }

    [Fact]
    public void Nested_routines_and_waiting_on_another_routine_resume_in_order()
    {
        var (fx, host) = Setup();
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return new WaitForSeconds(0.05f);
            steps.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer");
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
        }

        var other = host.StartRoutine(Outer());
        IEnumerator Watcher()
        {
            // The other routine is still waiting inside Inner when the watcher starts, so this
            // line has a running routine to wait for and "watcher" comes last.
            yield return other;
            steps.Add("watcher");
        }
        host.StartRoutine(Watcher());
        // The 0.05 s wait needs about 3 frames, so ten leave room for the later steps.
        fx.Frames(10);

        Assert.Equal(["inner", "inner done", "outer", "end of frame", "watcher"], steps);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_without_stopping_the_frame()
    {
        var (fx, host) = Setup();
        IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        var routine = host.StartRoutine(Broken());
        // The first frame resumes the body and throws; the second shows that the loop still runs.
        fx.Frames(2);
        Assert.False(routine.IsRunning);
        Assert.Contains(Candlewick.Engine.Services.Log.Lines, l => l.Level == Candlewick.Engine.Services.LogLevel.Error && l.Message.Contains("boom"));
    }
}
