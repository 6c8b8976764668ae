/*
 * Checks the posting of web forms without a network. Poster puts a fake handler under the real
 * WebFormPoster; the handler records the request and lets each test choose the answer. Awaiting
 * Post finishes the exchange, but the result waits in the queue until Drain hands it to the
 * callback, so the tests drain before they look at the results. Responses made by Status are
 * tracked to show that the poster disposes them.
 */
using System.Net;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Tests.Services;

public sealed class WebFormPosterTests
{
    private const string FORM = "https://forms.example/answer";
    private readonly MainThreadQueue _queue = new();
    private readonly List<WebFormResult> _results = [];
    private readonly List<TrackedResponse> _responses = [];
    private HttpRequestMessage? _request;
    private string? _body;

    public WebFormPosterTests() => Log.Reset();

    private WebFormPoster Poster(Func<CancellationToken, Task<HttpResponseMessage>> answer, TimeSpan? timeout = null) =>
        new(_queue, new FakeHandler(async (request, cancel) =>
        {
            _request = request;
            // The body is read while the request is being sent, since content cannot be read once
            // it has been disposed.
            _body = await request.Content!.ReadAsStringAsync(cancel);
            return await answer(cancel);
        }), timeout);

    /// <summary>
    /// Builds an answer function that makes a new tracked response on each call and completes at
    /// once, so the timeout plays no part.
    /// </summary>
    private Func<CancellationToken, Task<HttpResponseMessage>> Status(HttpStatusCode status) => _ =>
    {
        var response = new TrackedResponse(status);
        _responses.Add(response);
        return Task.FromResult<HttpResponseMessage>(response);
    };

    [Fact]
    public async Task Fields_are_posted_url_encoded_and_the_result_arrives_only_on_drain()
    {
        using var poster = Poster(Status(HttpStatusCode.OK));

        await poster.Post(FORM, [new("entry.1234", "a&b=c+d Ведьма"), new("entry.5", "$")], _results.Add);

        Assert.Equal(HttpMethod.Post, _request!.Method);
        Assert.Equal(FORM, _request.RequestUri!.AbsoluteUri);
        Assert.Equal("application/x-www-form-urlencoded", _request.Content!.Headers.ContentType!.MediaType);
        // Form encoding turns a space into "+" and a real "+" into "%2B", so the two stay apart;
        // Cyrillic letters become their UTF-8 bytes, two for each letter.
        Assert.Equal("entry.1234=a%26b%3Dc%2Bd+%D0%92%D0%B5%D0%B4%D1%8C%D0%BC%D0%B0&entry.5=%24", _body);
        // The post is complete by now, yet the callback has not run.
        Assert.Empty(_results);

        _queue.Drain();
        // A second drain must not deliver the result again.
        _queue.Drain();

        Assert.Equal([WebFormResult.Success], _results);
        Assert.True(Assert.Single(_responses).Disposed);
    }

    /// <summary>
    /// Pairs the behaviour of the server with the exact text of the error. A redirect counts as a
    /// failure too: a 302 is reported and not followed.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "500", "HTTP 500 Internal Server Error" },
        { "404", "HTTP 404 Not Found" },
        { "302", "HTTP 302 Found" },
        { "refused", "Connection refused" },
        { "silent", "no answer within 0.05 s" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task Every_failure_is_reported_with_its_reason(string server, string error)
    {
        Func<CancellationToken, Task<HttpResponseMessage>> answer = server switch
        {
            "500" => Status(HttpStatusCode.InternalServerError),
            "404" => Status(HttpStatusCode.NotFound),
            "302" => Status(HttpStatusCode.Found),
            "refused" => _ => throw new HttpRequestException("Connection refused"),
            _ => async cancel =>
            {
                // Waits until the poster's timeout cancels the token, so the return below is not
                // reached. The 50 ms limit appears in the message as "0.05 s".
                await Task.Delay(Timeout.Infinite, cancel);
                return new HttpResponseMessage();
            },
        };
        // Only the silent server meets the short timeout: a busy machine must not turn the others into timeouts.
        using var poster = Poster(answer, TimeSpan.FromMilliseconds(server == "silent" ? 50 : 10_000));

        await poster.Post(FORM, [new("entry.1", "text")], _results.Add);
        _queue.Drain();

        Assert.Equal([WebFormResult.Failure(error)], _results);
        // The refused and silent servers create no tracked response, so for them the list is empty
        // and this passes.
        Assert.All(_responses, response => Assert.True(response.Disposed));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///tmp/answers")]
    [InlineData("forms.example/answer")]
    public async Task A_form_address_that_is_not_web_sends_nothing(string url)
    {
        using var poster = Poster(Status(HttpStatusCode.OK));

        await poster.Post(url, [new("entry.1", "text")], _results.Add);
        _queue.Drain();

        // The handler never ran, so no request was made, but the caller still gets one failed
        // result.
        Assert.Null(_request);
        Assert.False(Assert.Single(_results).Succeeded);
    }

    [Fact]
    public async Task A_post_cancelled_by_its_owner_never_calls_back()
    {
        using var cancel = new CancellationTokenSource();
        using var poster = Poster(async token =>
        {
            // Cancelling from inside the handler makes sure that the request is already under way.
            // The delay then ends only if the poster passes the owner's cancellation on to the
            // handler's token.
            await cancel.CancelAsync();
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage();
        });

        await poster.Post(FORM, [new("entry.1", "text")], _results.Add, cancel.Token);
        _queue.Drain();

        // Unlike a timeout, which is reported as a failure, cancellation by the owner queues no
        // result.
        Assert.Empty(_results);
    }

    private sealed class FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> send) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            send(request, cancellationToken);
    }

    private sealed class TrackedResponse(HttpStatusCode status) : HttpResponseMessage(status)
    {
        public bool Disposed { get; private set; }

        protected override void Dispose(bool disposing)
        {
            // Records the call before the base class releases the content, so a test can tell that
            // the poster let go of the response.
            Disposed = true;
            base.Dispose(disposing);
        }
    }
}
