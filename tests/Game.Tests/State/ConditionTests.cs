using Candlewick.Game.State;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Tests.State;

public sealed class ConditionTests : StateTest
{
    /// <summary>
    /// The state every case is tested against: reputation 6 at level 2, 50 coins, no credit, ingredient
    /// 1 held 3 times, ingredient 4 held 0 times, artifact 7, status 12 at 3, status 15 (file need 5)
    /// at 3, flag −46 at 1, status 2 at 4.
    /// </summary>
    private static void Arrange()
    {
        GM.Reputation = 6;
        GM.ReputationLevel = 2;
        GM.Money = 50;
        GM.InventoryIngredients.Add(1, 3);
        GM.InventoryIngredients.Add(4, 0);
        GM.Artifacts.Add(7);
        GM.StatusesText.Add(15, 5);
        var progress = SaveLoadScript.Nodes.StatsProgress;
        progress.Add(12, 3);
        progress.Add(15, 3);
        progress.Add(-46, 1);
        progress.Add(2, 4);
    }

    [Theory]
    [InlineData(3, 5, true)] [InlineData(3, 6, false)] [InlineData(2, 6, true)] [InlineData(4, 7, true)] [InlineData(4, 6, false)]
    [InlineData(8, 1203, true)] [InlineData(8, 1204, false)] [InlineData(8, 1299, false)]
    // A status the statuses table lists needs its listed progress, whatever V's last digits say.
    [InlineData(8, 1501, false)] [InlineData(9, 1501, true)]
    [InlineData(8, 9901, false)] [InlineData(9, 9901, true)]
    // Negative status keys are story flags: −4601 asks for flag −46 at 1.
    [InlineData(8, -4601, true)] [InlineData(10, -46001, true)]
    [InlineData(10, 12003, true)] [InlineData(10, 12002, false)] [InlineData(10, 99000, false)]
    [InlineData(11, 12002, true)] [InlineData(11, 12003, false)] [InlineData(11, 99000, false)]
    [InlineData(12, 12004, true)] [InlineData(12, 12003, false)] [InlineData(12, 99001, true)]
    [InlineData(19, 50, true)] [InlineData(20, 49, true)] [InlineData(20, 50, false)] [InlineData(21, 51, true)]
    [InlineData(23, 1003, true)] [InlineData(23, 4000, true)] [InlineData(23, 9000, false)]
    [InlineData(24, 1002, true)] [InlineData(24, 1003, false)] [InlineData(25, 1004, true)] [InlineData(25, 9005, false)]
    // The ingredient number is taken without sign; the count keeps the sign of V.
    [InlineData(23, -1003, false)] [InlineData(24, -1004, true)]
    [InlineData(30, 0, true)] [InlineData(30, 1, false)] [InlineData(30, 2, false)]
    [InlineData(37, 0, false)] [InlineData(37, 1, false)]
    [InlineData(32, 1, true)] [InlineData(32, 2, false)] [InlineData(33, 3, true)] [InlineData(33, 2, false)]
    [InlineData(39, 0, true)] [InlineData(39, 1, false)] [InlineData(39, 2, false)]
    [InlineData(45, 7, true)] [InlineData(45, 8, false)] [InlineData(46, 7, false)] [InlineData(46, 8, true)]
    public void Each_condition_code_tests_its_field(int code, int value, bool holds)
    {
        Arrange();
        Assert.Equal(holds, GameController.CheckStat(new StatScript(code, value)));
        Assert.Equal(0, Errors);
    }

    [Theory]
    // search type, count, return flag, code, V
    [InlineData(3, 1, true, 30, 1, true)] [InlineData(3, 1, true, 30, 0, false)] [InlineData(0, 1, true, 30, 0, true)]
    [InlineData(3, 1, true, 37, 0, true)] [InlineData(3, 1, true, 37, 1, false)]
    [InlineData(3, 1, false, 37, 1, true)] [InlineData(3, 1, false, 37, 2, false)] [InlineData(3, 0, false, 37, 1, false)]
    public void The_search_conditions_follow_the_search_in_flight(int type, int count, bool back, int code, int value, bool holds)
    {
        GM.IngredientSearchType = type;
        GM.IngredientSearchCount = count;
        GM.IngredientSearchReturn = back;
        Assert.Equal(holds, GameController.CheckStat(new StatScript(code, value)));
    }

    [Fact]
    public void The_credit_condition_sees_a_debt()
    {
        GM.CreditMoney = 1;
        Assert.True(GameController.CheckStat(new StatScript(39, 1)));
        Assert.False(GameController.CheckStat(new StatScript(39, 0)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("3;5", true)]
    [InlineData("3;9", false)]
    // Items of a group are alternatives; groups must all hold.
    [InlineData("3;9#45;7", true)]
    [InlineData("3;5$45;8", false)]
    [InlineData("3;9#3;8$45;7", false)]
    [InlineData("3;5$45;8#46;8", true)]
    public void A_script_holds_when_every_group_has_a_holding_item(string script, bool holds)
    {
        Arrange();
        Assert.Equal(holds, GameController.CheckStat(ScriptGrammar.ParseConditions(script)));
    }

    [Theory]
    [InlineData(1)] [InlineData(18)] [InlineData(47)] [InlineData(0)]
    public void A_code_that_is_no_condition_is_false_and_logged(int code)
    {
        Assert.False(GameController.CheckStat(new StatScript(code, 0)));
        Assert.Contains(Candlewick.Engine.Services.Log.Lines, l => l.Message == $"Кондишен '{code}' не забит");
    }
}
