using Candlewick.Engine;
using Candlewick.Game.Input.Dispatch;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Input;

// The keyboard's and the pad's road to the open screen's buttons (pointer clicks reach them through the
// interface events as usual). It runs after the game screen has switched between pointer and pad play.
public sealed partial class UIManager
{
    public const int DISPATCH_ORDER = GameCanvas.START_ORDER + 1;

    // The credit slider's gathered repeat time.
    private float _creditTime;

    // Made again only when the game screen is.
    private CanvasDispatchView? _view;

    public UIManager() => ExecutionOrder = DISPATCH_ORDER;

    protected override void Update()
    {
        // A screen transition runs: nothing may be pressed.
        if (GameManager.ControlBlocked || Canvas is not { } canvas) return;
        var ui = canvas.controls.UI;
        var navigateX = ui.Navigate.ReadVector2().X;
        if (_view?.Screen != canvas) _view = new CanvasDispatchView(canvas);
        var buttons = DispatchButtonsReader.Read(ui);
        if (WalksAnswers(ui, canvas)) buttons &= ~(DispatchButtons.ArrowUp | DispatchButtons.ArrowDown);
        var command = ButtonDispatcher.Decide(_view, buttons, navigateX);
        if (command == DispatchCommand.CreditSlide)
        {
            if (CreditRepeat.Tick(ref _creditTime, Time.DeltaTime)) canvas.CreditPanel?.SliderChange(CreditRepeat.Direction(navigateX));
            return;
        }
        DispatchExecutor.Run(command, canvas);
    }

    // The keyboard's arrows and W A S D feed both the walk through the controls and the room arrows (the pad
    // keeps them apart on the stick and the d-pad). While the dialog offers answers, an up or down key walks
    // them; were it to change the room too, the shop would be left for the garden at the first push down.
    private static bool WalksAnswers(GameInputActions.UIActions ui, GameCanvas canvas) =>
        ui.Navigate.WasPerformedThisFrame() && ui.Navigate.ReadVector2().Y != 0f
        && canvas.DialogPanel is { GameObject.ActiveInHierarchy: true } dialog && dialog.Answers.Exists(a => a.GameObject.ActiveInHierarchy);
}
