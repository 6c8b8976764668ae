namespace Candlewick.Engine.Services;

/// <summary>The headless host's achievements: sign-in answers with a status a test sets, and every report is recorded.</summary>
public sealed class DummyAchievements : IAchievements
{
    private readonly MainThreadQueue _queue;
    private readonly List<(string Id, double Percent)> _reports = [];

    public DummyAchievements(MainThreadQueue? queue = null) => _queue = queue ?? MainThreadQueue.Shared;

    public bool DebugLog { get; set; }

    public bool Activated { get; private set; }

    public SignInStatus SignInResult { get; set; } = SignInStatus.Success;

    /// <summary>Every progress report, in order, repeats included.</summary>
    public IReadOnlyList<(string Id, double Percent)> Reports => _reports;

    public void Activate() => Activated = true;

    public void SignIn(Action<SignInStatus> onStatus)
    {
        ArgumentNullException.ThrowIfNull(onStatus);
        _queue.Post(() => onStatus(SignInResult));
    }

    public void ReportProgress(string id, double percent) => _reports.Add((id, percent));
}
