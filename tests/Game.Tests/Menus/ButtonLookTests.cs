using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Scenes;
using Candlewick.Testing;

namespace Candlewick.Game.Tests.Menus;

/// <summary>A player tells at a glance which button the pointer is on, which one the keyboard has, and which one is off.</summary>
public sealed class ButtonLookTests
{
    [Fact]
    public void Hover_lights_the_face_focus_rings_it_and_a_disabled_button_darkens_with_a_faded_label()
    {
        foreach (var canvas in Canvas.All.ToList()) canvas.GameObject.SetActive(false);
        var game = HeadlessGame.Boot();
        game.StepSeconds(1);
        var play = game.Find("PlayButton")!;
        var settings = game.Find("SettingsButton")!;
        string Face(GameObject button) => button.GetComponent<Image>()!.Picture?.Name ?? "";

        Assert.Equal(PanelStyle.BUTTON, Face(play));
        var at = HeadlessGame.ScreenCentreOf(play);
        game.MouseTo(at.X, at.Y);
        game.Step(2);
        Assert.Equal(PanelStyle.BUTTON_HOVER, Face(play));
        // A press sinks the button; the pointer shows where it is, and leaving takes its selection along: no ring stays behind.
        game.MouseDown();
        game.Step();
        Assert.Equal(PanelStyle.BUTTON_PRESSED, Face(play));
        game.MouseTo(5f, 5f);
        game.Step();
        game.MouseUp();
        game.Step();
        Assert.Null(EventSystem.Current!.CurrentSelectedGameObject);
        Assert.Equal(PanelStyle.BUTTON, Face(play));

        // The keyboard takes over: the selected button wears the ring.
        EventSystem.Current.SetSelectedGameObject(null);
        game.Tap("Down");
        game.Step(2);
        Assert.Equal(PanelStyle.BUTTON_FOCUS, Face(play));
        Assert.Equal(PanelStyle.BUTTON, Face(settings));

        // The pointer comes to rest on Settings, then the keys walk on: only the button they reach is lit.
        var over = HeadlessGame.ScreenCentreOf(settings);
        game.MouseTo(over.X, over.Y);
        game.Step(2);
        Assert.Equal(PanelStyle.BUTTON_HOVER, Face(settings));
        game.Tap("Down");
        game.Step(2);
        var focused = EventSystem.Current.CurrentSelectedGameObject!;
        Assert.NotSame(settings, focused);
        Assert.Equal(PanelStyle.BUTTON_FOCUS, Face(focused));
        Assert.Equal(PanelStyle.BUTTON, Face(settings));

        settings.GetComponent<Button>()!.Interactable = false;
        game.Step(2);
        var face = settings.GetComponent<Image>()!.DrawnColor;
        Assert.True(face.R < 0.6f && face.A >= 1f, "a disabled face is dark and solid, not a pale box");
        var label = settings.GetComponentInChildren<Text>()!;
        Assert.Equal(PanelStyle.DISABLED_LABEL_ALPHA, label.DrawnColor.A / label.Color.A, 0.01f);
    }
}
