using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.Services;

namespace Candlewick.Game.Screen;

/// <summary>
/// Sends a text handed over by a control of the scene as the one answer of a web form. The form's address and
/// field are configuration; while either is empty nothing is sent. A failed post is logged and not kept.
/// </summary>
public sealed class GoogleFormsSubmitter : Component
{
    public const string FAILURE_PREFIX = "Ошибка: ";

    /// <summary>The configured address that receives the form's answers; empty turns the post off.</summary>
    public static string FormResponseAddress { get; set; } = "";

    /// <summary>The form field that receives the text: "entry." and the form's question number; configuration.</summary>
    public static string FIELD_NAME { get; set; } = "";

    /// <summary>Makes the poster's transport at the first post; tests give a fake one, the game the system's.</summary>
    public static Func<HttpMessageHandler>? Transport { get; set; }

    public string formURL;

    // Called back only while the submitter is shown; hiding it drops the posts under way.
    private CancellationTokenSource _owner = new();
    private WebFormPoster? _poster;

    public GoogleFormsSubmitter() => formURL = FormResponseAddress;

    /// <summary>Sends <paramref name="playerAction"/> as the form's answer.</summary>
    public void SubmitData(string playerAction) => StartRoutine(PostData(playerAction));

    public IEnumerator PostData(string playerAction)
    {
        if (formURL.Length == 0 || FIELD_NAME.Length == 0)
        {
            Log.Warning("The web form is not configured: nothing was sent.");
            yield break;
        }
        WebFormResult? result = null;
        _poster ??= new WebFormPoster(MainThreadQueue.Shared, Transport?.Invoke());
        _poster.Post(formURL, [new(FIELD_NAME, playerAction)], done => result = done, _owner.Token);
        while (result == null) yield return null;
        // The text itself is never logged, only why it did not arrive.
        if (result is { Succeeded: false } failed) Log.Error(FAILURE_PREFIX + failed.Error);
    }

    protected override void OnDisable()
    {
        _owner.Cancel();
        _owner.Dispose();
        _owner = new CancellationTokenSource();
    }

    protected override void OnDestroy()
    {
        _owner.Dispose();
        _poster?.Dispose();
    }
}
