/*
 * Pins how a slider's value answers to its range, to code and to input. Each test builds its own
 * UITestScene holding one slider 1000 units wide, so a pointer x turns into a value by simple
 * proportion. The first two tests set properties directly and run no frame. The last drives the
 * slider through the fake pointer and move action, where state carries over from one frame to the
 * next and each step starts from the value the step before left.
 */
using Candlewick.Engine.UI;

namespace Candlewick.Engine.Tests.UI;

public sealed class SliderTests
{
    /// <summary>
    /// NaN has a row of its own because it fails ordered comparisons, so a simple bounds check
    /// would let it through; here it must read back as 0.
    /// </summary>
    [Theory]
    // min, max, whole, value written, value read
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 4.6f, 5f)]
    [InlineData(1f, 1f, false, 7f, 1f)]
    [InlineData(10f, 0f, false, 12f, 10f)]     // a range set the wrong way round still bounds the value
    [InlineData(0f, 10f, false, float.NaN, 0f)]
    public void The_value_stays_within_the_range(float min, float max, bool whole, float written, float expected)
    {
        using var ui = new UITestScene();
        var slider = ui.MakeControl<Slider>("slider", ui.Canvas.GameObject, 0, 0, 1000, 50);
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.WholeNumbers = whole;
        slider.Value = written;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Narrowing_the_range_moves_the_value_and_reports_it_once()
    {
        using var ui = new UITestScene();
        var slider = ui.MakeControl<Slider>("slider", ui.Canvas.GameObject, 0, 0, 1000, 50);
        slider.MaxValue = 100f;
        slider.Value = 80f;
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        // The value drops from 80 to 50, which is the one report expected. The 80 itself was set
        // before the listener was added.
        slider.MaxValue = 50f;
        slider.MaxValue = 60f;       // the value stays at 50: no report
        slider.Value = 50f;
        slider.SetValueWithoutNotify(20f);

        Assert.Equal([50f], seen);
        Assert.Equal(20f, slider.Value);
    }

    [Fact]
    public void The_pointer_and_sideways_pushes_set_the_value_and_the_fill_follows()
    {
        using var ui = new UITestScene();
        var slider = ui.MakeControl<Slider>("slider", ui.Canvas.GameObject, 0, 0, 1000, 50);
        var fill = ui.Make("fill", slider.GameObject, 0, 0, 0, 0).AddComponent<RectTransform>();
        slider.FillRect = fill;
        slider.MinValue = 0f;
        slider.MaxValue = 20f;
        slider.WholeNumbers = true;
        ui.Frame();

        ui.Pointer.PrimaryHeld = true;
        ui.PointAt(250, 25);
        Assert.Equal(5f, slider.Value);
        // 260 of 1000 over a range of 20 is 5.2, which whole numbers bring back to 5; 760 gives
        // 15.2 and so 15.
        ui.PointAt(260, 25);             // the knob follows at once, without a drag threshold
        ui.PointAt(760, 25);
        ui.Pointer.PrimaryHeld = false;
        ui.PointAt(760, 25);
        Assert.Equal(15f, slider.Value);
        // The fill follows the rounded value, 15 / 20 = 0.75, and not the pointer's 0.76.
        Assert.Equal(0.75f, fill.AnchorMax.X, 3);

        ui.Move.Value = new(1, 0);
        ui.Frame();
        // Frame does not reset Move, so the push is released by hand to make the next one a
        // separate push: 15, 16, 17.
        ui.Move.Value = new(0, 0);
        ui.Frame();
        ui.Move.Value = new(1, 0);
        ui.Frame();
        Assert.Equal(17f, slider.Value);
    }
}
