using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>
/// The desktop's achievements, kept on this machine only: unlocked ids are stored in the preferences
/// under one key, joined by ";" ("@" or nothing when there are none). Reporting an unlocked one again
/// changes nothing, so a game that reports every few seconds writes the store once per unlock.
/// </summary>
public sealed class LocalAchievements : IAchievements
{
    public const string PREFERENCES_KEY = "Achievements";

    private readonly IPreferences _store;
    private readonly MainThreadQueue _queue;
    private readonly List<string> _unlocked;
    private bool _active;
    private bool _signedIn;

    public LocalAchievements(IPreferences store, MainThreadQueue queue)
    {
        _store = store;
        _queue = queue;
        _unlocked = store.GetString(PREFERENCES_KEY)
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Where(IsStorable)
            .Distinct(StringComparer.Ordinal)
            .ToList();
    }

    public bool DebugLog { get; set; }

    private readonly Dictionary<string, double> _reported = [];

    /// <summary>The unlocked ids, in the order they were first unlocked.</summary>
    public IReadOnlyList<string> Unlocked => _unlocked;

    public void Activate()
    {
        _active = true;
        Debug("activated");
    }

    public void SignIn(Action<SignInStatus> onStatus)
    {
        ArgumentNullException.ThrowIfNull(onStatus);
        Debug("signing in");
        _queue.Post(() =>
        {
            var status = _active ? SignInStatus.Success : SignInStatus.NotActivated;
            _signedIn = status == SignInStatus.Success;
            Debug($"sign-in {status}");
            onStatus(status);
        });
    }

    public void ReportProgress(string id, double percent)
    {
        // The game reports every held achievement every few seconds: the debug log tells only of changes.
        if (!_reported.TryGetValue(id, out var last) || last != percent) Debug($"progress of {id}: {percent.ToString(CultureInfo.InvariantCulture)}%");
        _reported[id] = percent;
        if (!_signedIn || !(percent >= 100) || _unlocked.Contains(id)) return;
        if (!IsStorable(id))
        {
            Log.Warning($"Achievement id \"{Log.Quote(id)}\" cannot be stored: it is empty or holds \";\" or \"@\".");
            return;
        }
        _unlocked.Add(id);
        _store.SetString(PREFERENCES_KEY, string.Join(';', _unlocked));
        Log.Info($"Achievement unlocked: {id}");
    }

    private static bool IsStorable(string id) => id.Length > 0 && !id.Contains(';') && !id.Contains('@');

    private void Debug(string message)
    {
        if (DebugLog) Log.Info($"Achievements: {message}");
    }
}
