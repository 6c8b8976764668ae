using Candlewick.Engine;
using Candlewick.Game.Input;
using Candlewick.Game.Screen;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

// The chalk colours: pick one in the grid, apply it to new strokes, or leave everything as it was.
public sealed partial class BrushColorPanel
{
    /// <summary>Child i is the toggle of colour i.</summary>
    public GameObject? Grid;

    private int _selectedNum;
    private int _cursorState;

    private static GameCanvas? Game => GM.CanvasGame as GameCanvas;

    protected override void OnEnable()
    {
        _cursorState = GM.CursorState;
        Game?.SetCursorState(1);
        _selectedNum = GM.BrushColorNum;
        // Set every swatch here: the grid's group may not be live yet while the panel is being shown.
        for (var i = 0; Grid != null && i < Grid.Transform.ChildCount; i++)
            if (ColorAt(i)?.Toggle is { } toggle) toggle.IsOn = i == GM.BrushColorNum;
    }

    protected override void OnDisable() => Game?.SetCursorState(_cursorState);

    public void SetColor(int num) => _selectedNum = num;

    public int SelectedNum => _selectedNum;

    public void ApplyButton()
    {
        GM.BrushColorNum = _selectedNum;
        if (ColorAt(_selectedNum) is { } chosen) GM.BrushColor = chosen.GetIconColor();
        Game?.RitualPanel?.SetInkColor();
        Close();
    }

    public void CancelButton() => Close();

    private void Close()
    {
        GM.Hooks.PlaySound(GM.SOUND_INTERFACE_CLOSE, GM.SOUND_INTERFACE_CLOSE_VOLUME);
        UIManager.CloseInterface(GameObject);
    }

    private ColorPrefab? ColorAt(int num) =>
        Grid != null && num >= 0 && num < Grid.Transform.ChildCount ? Grid.Transform.GetChild(num).GameObject.GetComponent<ColorPrefab>() : null;
}
