using System.Globalization;

namespace Candlewick.Engine.Services;

/// <summary>
/// Posts named fields as a URL-encoded web form without blocking the frame. The result comes back
/// on the game thread through the main-thread queue: success only for a 2xx answer to the post itself;
/// any other status (a redirect included: following it would send a GET without the form), a transport
/// error or a timeout is a failure with its reason. The posted values never go into the address or the log.
/// </summary>
public sealed class WebFormPoster : IDisposable
{
    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(15);

    private readonly HttpClient _client;
    private readonly MainThreadQueue _queue;
    private readonly TimeSpan _timeout;

    /// <param name="handler">The transport; tests give a fake one, the game the system's.</param>
    public WebFormPoster(MainThreadQueue queue, HttpMessageHandler? handler = null, TimeSpan? timeout = null)
    {
        _queue = queue;
        _timeout = timeout ?? DEFAULT_TIMEOUT;
        // The timeout is ours, per post, so that it can be told apart from the owner cancelling.
        _client = new HttpClient(handler ?? SystemTransport(), disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The system's transport, which leaves redirects unfollowed so that they count as failures.</summary>
    public static HttpMessageHandler SystemTransport() => new SocketsHttpHandler { AllowAutoRedirect = false };

    /// <summary>
    /// Starts the post; <paramref name="done"/> runs on the game thread at a later drain of the queue,
    /// exactly once, unless <paramref name="cancel"/> fires first (its owner is gone and is not called
    /// back). The returned task completes once the result is queued and never faults.
    /// </summary>
    public Task Post(string url, IEnumerable<KeyValuePair<string, string>> fields, Action<WebFormResult> done, CancellationToken cancel = default)
    {
        ArgumentNullException.ThrowIfNull(done);
        var address = WebAddress.Accept(url, "post a form to");
        if (address == null)
        {
            _queue.Post(() => done(WebFormResult.Failure("not an http or https address")));
            return Task.CompletedTask;
        }
        return Send(address, new FormUrlEncodedContent(fields), done, cancel);
    }

    private async Task Send(Uri address, FormUrlEncodedContent body, Action<WebFormResult> done, CancellationToken cancel)
    {
        WebFormResult result;
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(_timeout);
        try
        {
            using var response = await _client.PostAsync(address, body, timeout.Token).ConfigureAwait(false);
            result = response.IsSuccessStatusCode
                ? WebFormResult.Success
                : WebFormResult.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd());
        }
        catch (OperationCanceledException) when (cancel.IsCancellationRequested)
        {
            return;
        }
        catch (OperationCanceledException)
        {
            result = WebFormResult.Failure($"no answer within {_timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s");
        }
        catch (Exception e)
        {
            // Transport failures (no network, refused, bad certificate) all end here.
            result = WebFormResult.Failure(e.Message);
        }
        finally
        {
            body.Dispose();
        }
        _queue.Post(() => done(result));
    }

    public void Dispose() => _client.Dispose();
}
