/*
 * Presses an answer that closes the dialog and checks what becomes of the order being served. The
 * tests set up the static GameManager state, let Choose show the event and press the answer, then
 * read the order lists back. xUnit builds a new instance for each case, so the base constructor
 * has already reset the dialog state before the setup runs.
 */
using Candlewick.Engine.Services;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.Dialog;

public sealed class OrderEndTests : DialogTest
{
    public enum Filed { None, Finished, Repeat, Trash }

    /// <summary>
    /// Types 0 and 3 are filed as finished unless the order is in the remove list, but type 1 is
    /// filed as a repeat even then.
    /// </summary>
    [Theory]
    // order type, already filed, asked for again (in the remove list) → where it is filed
    [InlineData(0, false, false, Filed.Finished)]
    [InlineData(3, false, false, Filed.Finished)]
    [InlineData(0, true, false, Filed.Finished)]
    [InlineData(0, false, true, Filed.None)]
    [InlineData(3, false, true, Filed.None)]
    [InlineData(1, false, true, Filed.Repeat)]
    [InlineData(1, true, false, Filed.Repeat)]
    [InlineData(2, false, false, Filed.Trash)]
    [InlineData(2, true, false, Filed.Trash)]
    [InlineData(4, false, false, Filed.None)]
    public void The_closing_answer_files_the_order_by_type(int type, bool filed, bool remove, Filed where)
    {
        Serve(7, type);
        // With 7 filed beforehand, the [7] checks below fail if closing adds it a second time.
        if (filed) (type switch { 1 => GM.FinishedOrdersRepeat, 2 => GM.FinishedOrdersRepeatTrash, _ => GM.FinishedOrders }).Add(7);
        if (remove) GM.FinishedOrdersRemove.Add(7);
        GM.CurrentClient.Add(new object());
        GM.DialogStart = true;
        GM.RitualSuccess = true;
        Answer(10, 100);

        Choose(10, 100);

        Assert.Equal(where == Filed.Finished ? [7] : [], GM.FinishedOrders);
        Assert.Equal(where == Filed.Repeat ? [7] : [], GM.FinishedOrdersRepeat);
        Assert.Equal(where == Filed.Trash ? [7] : [], GM.FinishedOrdersRepeatTrash);
        Assert.Empty(GM.FinishedOrdersRemove);
        Assert.Empty(GM.CurrentClient);
        Assert.False(GM.DialogStart || GM.RitualSuccess || DialogShown);
    }

    [Fact]
    public void An_answer_that_ends_the_order_while_no_order_runs_only_closes_the_dialog()
    {
        GM.CurrentOrder = 0;
        GM.FinishedOrdersRemove.Add(9);
        GM.CurrentClient.Add(new object());
        GM.RoomType = GM.RoomTypes.Tavern;
        // The effect 18;4 still pays 4, but with order 0 the remove list and the client must stay
        // untouched.
        Answer(1172, 100, "18;4");

        Choose(1172, 100);

        Assert.False(DialogShown);
        Assert.Equal(4, GM.Money);
        Assert.Equal([9], GM.FinishedOrdersRemove);
        Assert.Single(GM.CurrentClient);
        Assert.Empty(GM.FinishedOrders);
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning);
    }
}
