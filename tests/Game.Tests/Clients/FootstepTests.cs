/*
 * Checks when a figure's footstep may sound by looking for step clips among the audio sources on
 * the screen's sound object. One test calls Step by hand under each condition; the other lets a
 * client and a passer-by walk and listens. Both rely on Footsteps, which tells step clips from
 * other sounds by the number in the clip's name.
 */
using Candlewick.Engine.Audio;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Clients;

public sealed class FootstepTests : FigureScene
{
    [Theory]
    // a passer-by, the room the player is in, a footstep still sounding → a new footstep plays
    [InlineData(false, GM.RoomTypes.Main, false, true)]
    [InlineData(true, GM.RoomTypes.Main, false, false)]
    [InlineData(false, GM.RoomTypes.City, false, false)]
    [InlineData(false, GM.RoomTypes.Main, true, false)]
    public void A_footstep_sounds_only_in_the_shop_for_a_client_and_never_over_another(bool street, GM.RoomTypes room, bool sounding, bool plays)
    {
        var figure = Scene.Instantiate(() => ClientFigure.Build(4), street ? Hud.StreetClientsParent : Hud.ClientsParent).GetComponent<ClientPrefabScript>()!;
        if (street) figure.StreetGo(true);
        // With the routines stopped and no frame run in this test, a new source can only come from
        // the Step call below.
        figure.StopAllRoutines();
        if (sounding) Screen.PlaySound(ClientFigure.LAST_STEP_SOUND, 1f);
        GM.RoomType = room;
        // The row with a step still sounding starts with one source, so only what is added may
        // count.
        var before = Footsteps().Count;

        figure.ClientAnimator!.GetComponent<NPCAnimScript>()!.Step();

        var added = Footsteps().Skip(before).ToList();
        Assert.Equal(plays ? 1 : 0, added.Count);
        if (plays) Assert.Equal(NPCAnimScript.STEP_VOLUME, added[0].Volume, 4);
    }

    [Fact]
    public void A_client_walking_into_the_shop_is_heard_and_a_passer_by_is_not()
    {
        AddOrder(7, "4");
        GM.StreetClients = [9];
        GM.CurrentOrdersList = [7];
        Hud.SetStreetClients();
        TakeOrder(7);
        var heard = 0;
        RunUntil(() =>
        {
            // Step sounds are short and may have ended by the time the client arrives, so the
            // highest count seen is kept.
            heard = Math.Max(heard, Footsteps().Count);
            return ShopFigure(4) is { } c && Arrived(c);
        });
        Assert.True(heard > 0, "no footstep");
        foreach (var source in Footsteps()) source.Destroy();
        Frame();
        GM.CurrentClient.Clear();
        // With the client hidden, only the passer-by is left to be heard.
        ShopFigure(4)!.GameObject.SetActive(false);
        Run(2f);
        Assert.Empty(Footsteps());
    }

    /// <summary>
    /// Clip names look like "sound 12": dropping the first 6 characters leaves the number. Both
    /// ends of the step range count.
    /// </summary>
    private List<AudioSource> Footsteps() =>
        [.. Screen.GameSound!.GetComponents<AudioSource>().Where(s => s.Clip!.Name is var n && int.Parse(n[6..]) >= ClientFigure.FIRST_STEP_SOUND && int.Parse(n[6..]) <= ClientFigure.LAST_STEP_SOUND)];
}
