namespace Candlewick.Engine.Services;

/// <summary>The achievements service: activated once, signed in once, then told of progress.</summary>
public interface IAchievements
{
    /// <summary>When set, every call is written to the developer log.</summary>
    bool DebugLog { get; set; }

    void Activate();

    /// <summary>Signs in; <paramref name="onStatus"/> runs on the game thread at a later drain of the main-thread queue, never inside the call.</summary>
    void SignIn(Action<SignInStatus> onStatus);

    /// <summary>Reports an achievement's progress in percent; 100 unlocks it. No completion callback.</summary>
    void ReportProgress(string id, double percent);
}
