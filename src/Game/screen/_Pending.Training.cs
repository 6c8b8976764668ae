namespace Candlewick.Game.Activities;

// Stand-in for the tutorial's step refresh; its owner replaces it.
public sealed partial class Training
{
    public void SetTraining() { }
}
