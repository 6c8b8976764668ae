/*
 * Covers toggles in a group, under clicks, Submit and changes from code. Grid builds three toggles
 * that share one ToggleGroup and one list of changes, so the tests see which toggles reported and
 * in what order. The group may turn a neighbour off or refuse a switch-off, so setting one toggle
 * can change or report another.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class ToggleTests
{
    /// <summary>
    /// The toggles are 100 wide and start at x = 0, 200 and 400, so clicks at 50 and 250 hit the
    /// first and second. The caller owns the returned scene and must dispose of it.
    /// </summary>
    private static (UITestScene ui, Toggle[] toggles, ToggleGroup group, List<string> changes) Grid(bool allowSwitchOff)
    {
        var ui = new UITestScene();
        var group = ui.Canvas.GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var changes = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            var toggle = ui.MakeControl<Toggle>("t" + i, ui.Canvas.GameObject, i * 200, 0, 100, 100);
            toggle.Group = group;
            var name = toggle.Name;
            toggle.OnValueChanged.AddListener(on => changes.Add($"{name}={(on ? "on" : "off")}"));
            toggles[i] = toggle;
        }
        // This frame loads the scene, so the tests start from controls that are already running.
        ui.Frame();
        return (ui, toggles, group, changes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_group_keeps_one_on_and_reports_only_real_changes(bool allowSwitchOff)
    {
        var (ui, t, group, changes) = Grid(allowSwitchOff);
        using var _ = ui;

        ui.ClickAt(50, 50);          // t0 on
        ui.ClickAt(250, 50);         // t1 on, t0 off
        t[1].IsOn = true;            // from code, no change
        ui.ClickAt(250, 50);         // t1 off only if the group allows it
        Assert.Equal(allowSwitchOff ? ["t0=on", "t0=off", "t1=on", "t1=off"] : ["t0=on", "t0=off", "t1=on"], changes);
        Assert.Equal(!allowSwitchOff, t[1].IsOn);

        changes.Clear();
        t[2].IsOn = true;            // from code: reported, and the group turns the others off
        // Sorted, so the order in which the two toggles report is left open. Where switching off
        // is allowed, t1 is already off from the last click and only t2 reports.
        Assert.Equal(allowSwitchOff ? ["t2=on"] : ["t1=off", "t2=on"], changes.OrderBy(c => c));
        Assert.Equal([false, false, true], t.Select(x => x.IsOn));
    }

    [Fact]
    public void Switch_off_is_settable_at_run_time_and_quiet_sets_run_no_listener()
    {
        var (ui, t, group, changes) = Grid(allowSwitchOff: true);
        using var _ = ui;
        t[0].SetIsOnWithoutNotify(true);
        // The quiet set still keeps the group's rule: t0 goes off, and neither toggle reports.
        t[1].SetIsOnWithoutNotify(true);
        Assert.Empty(changes);
        Assert.Equal([false, true, false], t.Select(x => x.IsOn));

        group.AllowSwitchOff = false;
        t[1].IsOn = false;
        // The new setting applies at once, so the last toggle that is on refuses to go off.
        Assert.True(t[1].IsOn);

        // Clearing the whole group overrides that refusal, reports the toggle that was on and
        // leaves the group's setting alone.
        group.SetAllTogglesOff();
        Assert.Equal(["t1=off"], changes);
        Assert.False(group.AllowSwitchOff);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void A_toggle_flips_on_Submit_while_selected_but_not_when_refused()
    {
        var (ui, t, _, changes) = Grid(allowSwitchOff: true);
        using var __ = ui;
        ui.Events.SetSelectedGameObject(t[0].GameObject);
        ui.PressSubmit();
        t[0].Interactable = false;
        // Neither Submit nor the click below may add an entry, though t0 was the selected toggle
        // when it was refused.
        ui.PressSubmit();
        ui.ClickAt(50, 50);
        Assert.Equal(["t0=on"], changes);
    }
}
