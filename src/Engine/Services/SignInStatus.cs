namespace Candlewick.Engine.Services;

public enum SignInStatus
{
    Success,
    /// <summary>Sign-in was asked before the service was activated.</summary>
    NotActivated,
    Failed,
}
