namespace Candlewick.Game.Input.Dispatch;

/// <summary>The edges of the interface actions the dispatcher reads, as they fell in one frame.</summary>
[Flags]
public enum DispatchButtons
{
    None = 0,
    Cancel = 1 << 0,
    Submit = 1 << 1,
    SubmitReleased = 1 << 2,
    North = 1 << 3,
    West = 1 << 4,
    WestPressed = 1 << 5,
    TradePressed = 1 << 6,
    ClickPressed = 1 << 7,
    ClickReleased = 1 << 8,
    Touch = 1 << 9,
    MiddleClickPressed = 1 << 10,
    ArrowLeft = 1 << 11,
    ArrowRight = 1 << 12,
    ArrowUp = 1 << 13,
    ArrowDown = 1 << 14,
    LB = 1 << 15,
    RB = 1 << 16,
    LT = 1 << 17,
    RT = 1 << 18,
    Use = 1 << 19,
}
