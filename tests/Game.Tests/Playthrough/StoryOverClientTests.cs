using Candlewick.Engine.Services;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Playthrough;

/// <summary>A story step that shows its own request while the day's first client is still talking at the counter.</summary>
public sealed class StoryOverClientTests
{
    private const int FIRST_CLIENT_EVENT = 1290;

    [Theory]
    // the order running when the story steps in (the talk still under way, or the great ritual its answer
    // takes up) → the story event → the request it shows
    [InlineData(394, 6, 1217)]
    [InlineData(404, 6, 1217)]
    [InlineData(405, 7, 1220)]
    public void A_story_request_replaces_the_clients_dialog_on_its_first_call(int order, int storyEvent, int request)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7 });
        NewGame.StartDay(game);
        var screen = (GameCanvas)GameManager.CanvasGame!;
        var dialog = screen.DialogPanel!;
        Assert.True(game.RunUntil(() => dialog.GameObject.ActiveInHierarchy, 30), "the first client did not speak");
        Assert.Equal(FIRST_CLIENT_EVENT, dialog.EventNum);
        var logged = game.Log.Count;

        GameManager.CurrentOrder = order;
        screen.UIPanel!.SetGameEvent(storyEvent);

        Assert.Equal(request, dialog.EventNum);
        Assert.True(dialog.GameObject.ActiveSelf);
        game.Step(10);
        Assert.Equal(request, dialog.EventNum);
        Assert.DoesNotContain(game.Log.Skip(logged), line => line.Level == LogLevel.Error);
    }
}
