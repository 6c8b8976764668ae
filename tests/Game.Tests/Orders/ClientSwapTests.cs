/*
 * Checks the single pass that parts neighbouring orders of the same client kind by swapping the
 * second with the one after it.
 */
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.OrderList;

public sealed class ClientSwapTests : OrdersTest
{
    [Theory]
    // first client kind of each order ("-" none, "?" an order the table lacks) → the kinds after the pass
    [InlineData("1 1 2", "1 2 1")]
    [InlineData("1 2 2", "1 2 2")]
    [InlineData("1 1 1", "1 1 1")]
    [InlineData("1 1 1 2", "1 1 2 1")]
    [InlineData("3 1 1 2 2 4", "3 1 2 1 2 4")]
    [InlineData("1 1 2 2 3", "1 2 1 2 3")]
    [InlineData("- - 5", "- - 5")]
    [InlineData("? ? 5", "? ? 5")]
    [InlineData("1", "1")]
    [InlineData("", "")]
    public void One_pass_parts_neighbours_of_the_same_client_kind(string kinds, string parted)
    {
        var tokens = kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var list = new List<int>();
        var tokenOf = new Dictionary<int, string>();
        foreach (var token in tokens)
        {
            var num = list.Count + 1;
            // "-" gives an empty first kind, and "?" takes a number but stays out of the table.
            // The 9 is common to the others, so only the first kind tells them apart.
            if (token != "?") AddOrder(num, 0, clients: token == "-" ? "$" : token + "$9");
            list.Add(num);
            tokenOf[num] = token;
        }

        // Reorders the list in place; 1 1 1 2 ends as 1 1 2 1, as one pass does not go back.
        DayOrderList.PartSameClients(list);

        Assert.Equal(parted, string.Join(" ", list.Select(n => tokenOf[n])));
    }
}
