/*
 * Checks WebFormPoster, which posts form fields over HTTP and hands its result back through the
 * main-thread queue. Poster builds one on a FakeHandler that records the request and its body in
 * fields of the test, then runs the answer the test chose, so no network is needed. Awaiting Post
 * only finishes the exchange: the callback runs when the queue is drained, so tests drain before
 * they look for a result. The redirect test uses a real loopback server, because the fake handler
 * takes the place of the layer that follows redirects.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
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
            // Read during the send, as the content may already be disposed when Post returns.
            _body = await request.Content!.ReadAsStringAsync(cancel);
            return await answer(cancel);
        }), timeout);

    /// <summary>
    /// The response is made when the request comes in, and kept so that the test can check that the
    /// poster disposed of it.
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
        // A space becomes +, so a real + has to become %2B. An & or = inside a value is escaped
        // too, or it would split the fields. Cyrillic letters go out as two UTF-8 bytes each: В is
        // D0 92.
        Assert.Equal("entry.1234=a%26b%3Dc%2Bd+%D0%92%D0%B5%D0%B4%D1%8C%D0%BC%D0%B0&entry.5=%24", _body);
        Assert.Empty(_results);

        _queue.Drain();
        // The second drain shows that the callback was queued once and does not run again.
        _queue.Drain();

        Assert.Equal([WebFormResult.Success], _results);
        Assert.True(Assert.Single(_responses).Disposed);
    }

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
        // The last arm serves "silent". The "refused" arm throws inside the async handler, so the
        // poster sees a failed send, as it would with a real connection error.
        Func<CancellationToken, Task<HttpResponseMessage>> answer = server switch
        {
            "500" => Status(HttpStatusCode.InternalServerError),
            "404" => Status(HttpStatusCode.NotFound),
            "302" => Status(HttpStatusCode.Found),
            "refused" => _ => throw new HttpRequestException("Connection refused"),
            _ => async cancel =>
            {
                // Ends only when the token is cancelled, so the return below is not reached. The
                // poster's timeout of 50 ms does that, and appears as 0.05 s in the error.
                await Task.Delay(Timeout.Infinite, cancel);
                return new HttpResponseMessage();
            },
        };
        // Only the silent server meets the short timeout: a busy machine must not turn the others into timeouts.
        using var poster = Poster(answer, TimeSpan.FromMilliseconds(server == "silent" ? 50 : 10_000));

        await poster.Post(FORM, [new("entry.1", "text")], _results.Add);
        _queue.Drain();

        Assert.Equal([WebFormResult.Failure(error)], _results);
        // The refused and silent servers make no response, so the list is empty for them. For the
        // status codes this shows that a failed answer is disposed of as well.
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

        // The handler did not run, so no request was made, yet the caller still gets one failed
        // result through the queue.
        Assert.Null(_request);
        Assert.False(Assert.Single(_results).Succeeded);
    }

    [Fact]
    public async Task A_post_cancelled_by_its_owner_never_calls_back()
    {
        using var cancel = new CancellationTokenSource();
        // The owner cancels once the request is under way, not before. The delay then waits on the
        // token passed to the handler, so the test finishes only if the owner's cancellation
        // reaches that one.
        using var poster = Poster(async token =>
        {
            await cancel.CancelAsync();
            await Task.Delay(Timeout.Infinite, token);
            return new HttpResponseMessage();
        });

        await poster.Post(FORM, [new("entry.1", "text")], _results.Add, cancel.Token);
        _queue.Drain();

        // A timeout is reported as a failure, but here the owner gave up: Post returns without
        // throwing and queues no callback.
        Assert.Empty(_results);
    }

    [Fact]
    public async Task A_form_server_that_redirects_the_post_is_a_failure_and_nothing_is_sent_again()
    {
        // A real socket: redirects are followed (or not) inside the system's transport, not in a fake one.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The listener was given port 0, so the system picks a free one, which is known only after
        // Start.
        var port = ((IPEndPoint)server.LocalEndpoint).Port;
        var requests = new List<string>();
        var serving = Task.Run(async () =>
        {
            // The second round is there to catch a followed redirect: it would arrive as a GET for
            // /thanks, be recorded, and fail the checks below.
            for (var i = 0; i < 2; i++)
            {
                using var client = await server.AcceptTcpClientAsync();
                var stream = client.GetStream();
                var head = await ReadHead(stream);
                requests.Add(head[..head.IndexOf('\r')]);
                // "Connection: close" makes any further request open a new connection, where the
                // second accept would see it.
                var answer = head.StartsWith("POST", StringComparison.Ordinal)
                    ? $"HTTP/1.1 302 Found\r\nLocation: http://127.0.0.1:{port}/thanks\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                    : "HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(answer));
            }
        });
        using var poster = new WebFormPoster(_queue);

        await poster.Post($"http://127.0.0.1:{port}/form", [new("entry.1", "text")], _results.Add);
        _queue.Drain();

        Assert.Equal([WebFormResult.Failure("HTTP 302 Found")], _results);
        Assert.Equal(["POST /form HTTP/1.1"], requests);
        // The task is still waiting in its second accept, so no other connection came.
        Assert.False(serving.IsCompleted);
        server.Stop();
    }

    private static async Task<string> ReadHead(NetworkStream stream)
    {
        var head = new StringBuilder();
        // One byte at a time, so that reading stops right at the blank line after the headers and
        // does not wait for more. A closed connection gives 0 bytes and ends the loop with what
        // has arrived.
        var buffer = new byte[1];
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(buffer) == 1) head.Append((char)buffer[0]);
        return head.ToString();
    }

    private sealed class FakeHandler(Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> send) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            send(request, cancellationToken);
    }

    /// <summary>
    /// HttpResponseMessage does not tell whether it was disposed, so the override records it.
    /// </summary>
    private sealed class TrackedResponse(HttpStatusCode status) : HttpResponseMessage(status)
    {
        public bool Disposed { get; private set; }

        protected override void Dispose(bool disposing)
        {
            Disposed = true;
            base.Dispose(disposing);
        }
    }
}
