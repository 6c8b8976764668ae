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
        var command = ButtonDispatcher.Decide(_view, DispatchButtonsReader.Read(ui), navigateX);
        if (command == DispatchCommand.CreditSlide)
        {
            if (CreditRepeat.Tick(ref _creditTime, Time.DeltaTime)) canvas.CreditPanel?.SliderChange(CreditRepeat.Direction(navigateX));
            return;
        }
        DispatchExecutor.Run(command, canvas);
    }
}
