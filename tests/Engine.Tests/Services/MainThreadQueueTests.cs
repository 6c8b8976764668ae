/*
 * Checks the queue that carries work from any thread to the one that calls Drain. Posted actions
 * wait until then, and each runs once.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class MainThreadQueueTests
{
    public MainThreadQueueTests() => Log.Reset();

    [Fact]
    public void Actions_posted_from_many_threads_run_once_each_on_drain()
    {
        var queue = new MainThreadQueue();
        var ran = new List<int>();

        // Parallel.For returns after all posts are made. The plain list is enough because the
        // actions run only in Drain, on this thread.
        Parallel.For(0, 1000, i => queue.Post(() => ran.Add(i)));
        Assert.Empty(ran);
        queue.Drain();
        queue.Drain();

        // Order between threads is not fixed, hence the sort; the second drain would reveal
        // repeats.
        Assert.Equal(Enumerable.Range(0, 1000), ran.Order());
    }

    [Fact]
    public void Work_posted_while_draining_waits_for_the_next_frame_and_a_failure_stops_nothing()
    {
        var queue = new MainThreadQueue();
        var ran = new List<string>();
        queue.Post(() => ran.Add("first"));
        queue.Post(() =>
        {
            // Posted before the throw, so it must survive the failure and still wait for the next
            // drain.
            queue.Post(() => ran.Add("next frame"));
            throw new InvalidOperationException("broken callback");
        });
        queue.Post(() => ran.Add("third"));

        queue.Drain();
        Assert.Equal(["first", "third"], ran);
        Assert.Contains("broken callback", Assert.Single(Log.Lines).Message);

        queue.Drain();
        Assert.Equal(["first", "third", "next frame"], ran);
    }
}
