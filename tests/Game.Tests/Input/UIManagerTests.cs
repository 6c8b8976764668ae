using Candlewick.Engine;
using Candlewick.Game.Input;

namespace Candlewick.Game.Tests.Input;

/// <summary>The interface stack: what shows, where the dim layer sits, and what the panels see while it changes.</summary>
public sealed class UIManagerTests
{
    // Operations: "+A" opens, "-A" closes, "^" closes the top entry, "!A" shows A directly (outside the stack).
    // Each state: the siblings in order (upper case when shown, "D" the dim layer) and the depth.
    [Theory]
    // Panels in the order they stack: the dim layer follows the top down and up again.
    [InlineData("m a b d", "+M +A +B -B -A", "M a b d 1|M D A b 2|M A D B 3|M D A b 2|M d a b 1")]
    // The dim layer placed before the panels, and a second panel that is an earlier sibling than the first.
    [InlineData("m b a d", "+M +A +B -B -A", "M b a d 1|M b D A 2|M D B A 3|M b D A 2|M b d a 1")]
    [InlineData("d m a b", "+M +A +B -B", "d M a b 1|M D A b 2|M A D B 3|M D A b 2")]
    // Closing a lower panel leaves the dim layer under the top one; closing the top returns it to the base.
    [InlineData("m a b d", "+M +A +B -A ^", "M a b d 1|M D A b 2|M A D B 3|M a D B 2|M a d b 1")]
    // Opening the base again, or an open lower panel again, keeps every place; the dim layer stays under the top.
    [InlineData("m a b d", "+M +M +A +B +A", "M a b d 1|M a b d 1|M D A b 2|M A D B 3|M A D B 3")]
    // Closing what is not on the stack still hides it and changes nothing else.
    [InlineData("m a b d", "+M +A !B -B", "M a b d 1|M D A b 2|M D A B 2|M D A b 2")]
    // Closing the top of an empty stack does nothing, and the stack is empty before the base first opens.
    [InlineData("m a b d", "^ +M ^ ^", "m a b d 0|M a b d 1|m a b d 0|m a b d 0")]
    public void The_dim_layer_sits_just_beneath_the_top_entry_while_a_panel_covers_the_base(string order, string ops, string expected)
    {
        var scene = new StackScene(order);
        var states = new List<string>();
        foreach (var op in ops.Split(' '))
        {
            switch (op[0])
            {
                case '+':
                    UIManager.OpenInterface(scene[op[1..]], true);
                    break;
                case '-':
                    UIManager.CloseInterface(scene[op[1..]]);
                    break;
                case '!':
                    scene[op[1..]].SetActive(true);
                    break;
                default:
                    UIManager.CloseHighInterface();
                    break;
            }
            states.Add(scene.State());
        }

        Assert.Equal(expected.Split('|'), states);
    }

    [Fact]
    public void Opening_without_darkness_leaves_the_dim_layer_alone()
    {
        var scene = new StackScene();
        UIManager.OpenInterface(scene["m"], true);
        UIManager.OpenInterface(scene["a"], false);

        Assert.Equal("M A b d 2", scene.State());
        Assert.True(UIManager.CheckIsHighInterface(scene["a"]));
        Assert.False(UIManager.CheckIsHighInterface(scene["m"]));
    }

    [Fact]
    public void Panels_see_the_depth_below_them_when_shown_and_without_them_when_hidden()
    {
        var scene = new StackScene();
        var probe = scene["a"].AddComponent<DepthProbe>();
        var cursorCalls = new List<string>();
        UIManager.GamepadCursorHook = recentre => cursorCalls.Add($"{UIManager.GetAllInterfacesCount()}:{recentre}");

        UIManager.OpenInterface(scene["m"], true);
        UIManager.OpenInterface(scene["a"], true);
        UIManager.CloseInterface(scene["a"]);
        UIManager.CloseInterface(scene["m"]);

        Assert.Equal(["enabled at 1", "disabled at 1"], probe.Seen);
        // The cursor hears of every change once it is done, and is never asked to recentre.
        Assert.Equal(["1:False", "2:False", "1:False", "0:False"], cursorCalls);
    }

    private sealed class DepthProbe : Component
    {
        public List<string> Seen { get; } = [];

        protected override void OnEnable() => Seen.Add($"enabled at {UIManager.GetAllInterfacesCount()}");

        protected override void OnDisable() => Seen.Add($"disabled at {UIManager.GetAllInterfacesCount()}");
    }
}
