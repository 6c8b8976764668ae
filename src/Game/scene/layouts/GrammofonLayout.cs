/*
 * Builds the gramophone panel and binds it to a GrammofonPanel. Fill makes the frame and hint,
 * appends five rows to Tracks, adds the two buttons, sets the first selection and finally asks the
 * panel to show its records, which comes last so that rows and buttons are in place. Row assembles
 * one TrackPrefab and gives it its panel, and Tick makes the toggle that reports changes to that
 * row. The pad hints are registered with the GameCanvas found above the panel, if there is one.
 */
using Candlewick.Engine;
using Candlewick.Engine.Rendering;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using static Candlewick.Game.Menus.MenuWidgets;
using Color = Candlewick.Engine.Color;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The gramophone: a parchment frame with a column of record rows (tick, place on the playlist, record,
/// name, play button and the pad's play hint) under the title and hint, and Confirm and Close below.
/// </summary>
public static class GrammofonLayout
{
    public const int ROWS = 5;

    private const float FRAME_W = 1240f;
    private const float FRAME_H = 960f;
    private const float ROW_W = 1100f;
    private const float ROW_H = 112f;
    private const float ROW_STEP = 126f;
    /// <summary>
    /// Rows are centred from 250 down to -254 in steps of 126, with 14 between them. A sixth at
    /// -380 would run into the buttons, which are centred at -390.
    /// </summary>
    private const float FIRST_ROW_Y = 250f;
    private static readonly Color TickFill = new(0.78f, 0.55f, 0.25f, 1f);
    private static readonly Color BadgeColor = new(0.78f, 0.55f, 0.25f, 1f);
    private static readonly Color Unknown = new(0.08f, 0.05f, 0.1f, 0.75f);

    public static void Fill(GameObject panel, GrammofonPanel gramophone)
    {
        var frame = Frame(panel, FRAME_W, FRAME_H, "UI_GRAMOPHONE");
        Label("Hint", frame, "UI_PLAYLIST_HINT", 0f, FRAME_H / 2f - 125f, FRAME_W - 160f, 50f, 28f).Color = DarkInk;
        // May be null; the hints are then still built, but no canvas list receives them and they
        // stay hidden.
        var canvas = panel.GetComponentInParent<GameCanvas>();
        for (var k = 0; k < ROWS; k++) gramophone.Tracks.Add(Row(frame, gramophone, canvas, k));

        gramophone.ConfirmBtn = Button("ConfirmButton", frame, "UI_CONFIRM", -160f, -FRAME_H / 2f + 90f, 280f, 84f, gramophone.ConfirmButton);
        gramophone.CloseBtn = Button("CloseButton", frame, "UI_CLOSE", 160f, -FRAME_H / 2f + 90f, 280f, 84f, gramophone.CloseButton);
        // Reads the first row's toggle, so the rows must have been built by now.
        SelectFirst(panel, gramophone.Tracks[0].TrackActive!);
        // Until the first opening the rows show a new shop's records.
        gramophone.ShowRecords();
    }

    private static TrackPrefab Row(GameObject frame, GrammofonPanel gramophone, GameCanvas? canvas, int index)
    {
        var node = Node("Track_" + (index + 1), frame, 0f, FIRST_ROW_Y - index * ROW_STEP, ROW_W, ROW_H);
        Picture(node, "UI_Panel_Dark", sliced: true);
        var row = node.AddComponent<TrackPrefab>();
        row.Panel = gramophone;

        row.TrackActive = Tick(node, row);
        row.OrderBadge = Node("Order", node, -420f, 0f, 56f, 56f);
        Picture(row.OrderBadge, "UI_Button", sliced: true, tint: BadgeColor);
        row.OrderText = Text("Place", row.OrderBadge, 0f, 0f, 50f, 50f, 30f);

        var icon = Node("Icon", node, -320f, 0f, 100f, 100f);
        row.Icon = Picture(icon, GramophoneRecords.FIRST_RECORD_PICTURE);
        // Lies exactly over the icon with the same picture, tinted dark, so an unknown record
        // appears as a shadow with a question mark. Both are left active here.
        row.Question = Node("Question", node, -320f, 0f, 100f, 100f);
        Picture(row.Question, GramophoneRecords.FIRST_RECORD_PICTURE, tint: Unknown);
        Text("Sign", row.Question, 0f, 0f, 90f, 90f, 64f).Value = "?";

        var name = Label("DescriptionText", node, TrackPrefab.UNKNOWN_NAME_KEY, -50f, 0f, 400f, 90f, 34f);
        name.Alignment = TextAnchor.Left;
        // Keeps the Localize and not the Text, so the name can be changed by key; it starts on the
        // unknown name.
        row.DescriptionText = name.GetComponent<Localize>();

        var playing = Label("NowPlaying", node, "UI_NOW_PLAYING", 160f, 0f, 150f, 70f, 24f);
        playing.Color = Faded;
        row.NowPlaying = playing.GameObject;
        row.PlayBtn = Button("PlayButton", node, "UI_PLAY_RECORD", 345f, 0f, 210f, 76f, row.PlayButton);
        // Two switches govern this hint: the holder is hidden here, and the Xbox and PS pictures
        // inside start hidden too. One is seen only when both it and the holder are active.
        row.GamepadButtons = Node("GamepadButtons", node, 492f, 0f, 60f, 60f);
        ButtonHints.North(row.GamepadButtons, canvas);
        row.GamepadButtons.SetActive(false);
        return row;
    }

    // A framed box left of the record with a filled mark while the record is on the playlist.
    private static Toggle Tick(GameObject row, TrackPrefab track)
    {
        var node = Node("TrackActive", row, -505f, 0f, 70f, 70f);
        var box = node.AddComponent<Image>();
        var toggle = PanelStyle.Faced(node.AddComponent<Toggle>(), box);
        toggle.Graphic = Tint(Node("Checkmark", node, 0f, 0f, 38f, 38f), TickFill);
        // The new value is dropped and ToggleChange gets no argument. The row's TrackActive is
        // assigned only after Tick returns, so don't flip the toggle in here once the listener is
        // attached.
        toggle.OnValueChanged.AddListener(_ => track.ToggleChange());
        return toggle;
    }
}
