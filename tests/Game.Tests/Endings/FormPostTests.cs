/*
 * Submits a text through the form component with a fake HTTP handler in place of the network, then
 * reads the recorded bodies and the game's log. The constructor installs the static transport and
 * field name, Submitter sets the address and adds the component, and Post submits and steps the
 * game until the answer is handled. FakeTransport records each body before asking _answer for a
 * status or an exception. Dispose resets the statics, which outlive the test.
 */
using System.Net;
using Candlewick.Engine.Services;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Tests.Endings;

/// <summary>The web-form post of the scene's text over a fake transport: what is sent, and what a failure leaves in the log.</summary>
public sealed class FormPostTests : IDisposable
{
    private const string FORM = "https://forms.example.org/form/formResponse";
    /// <summary>
    /// The text mixes Cyrillic letters, spaces, &amp;, = and +. Unencoded, the &amp; would split
    /// the field and the + would be read back as a space.
    /// </summary>
    private const string TEXT = "Сова & кот = друзья + ещё";

    private readonly EndingsGame _game = new();
    private readonly List<string> _bodies = [];
    /// <summary>
    /// It is called once per request, after the body is recorded. Returning gives a status;
    /// throwing imitates a connection that fails.
    /// </summary>
    private Func<HttpStatusCode> _answer = () => HttpStatusCode.OK;

    public FormPostTests()
    {
        GoogleFormsSubmitter.Transport = () => new FakeTransport(this);
        GoogleFormsSubmitter.FIELD_NAME = "entry.1234";
    }

    private GoogleFormsSubmitter Submitter(string address)
    {
        // The address is set before the component exists, so it is in place whenever the component
        // reads it.
        GoogleFormsSubmitter.FormResponseAddress = address;
        return _game.Game.Find("PlatformServices")!.AddComponent<GoogleFormsSubmitter>();
    }

    private IEnumerable<string> Lines(LogLevel level) => _game.Game.Log.Where(l => l.Level == level).Select(l => l.Message);

    private void Post(string address)
    {
        Submitter(address).SubmitData(TEXT);
        // The answer comes back on the game thread at a later frame.
        _game.Game.StepSeconds(0.5);
    }

    [Fact]
    public void The_text_goes_as_the_one_encoded_field_and_a_success_logs_nothing()
    {
        Post(FORM);

        // EscapeDataString writes a space as %20 and a real plus as %2B, so turning %20 into +
        // cannot confuse them: "a + b" becomes a+%2B+b.
        Assert.Equal(["entry.1234=" + Uri.EscapeDataString(TEXT).Replace("%20", "+")], _bodies);
        Assert.DoesNotContain(Lines(LogLevel.Error), l => l.StartsWith(GoogleFormsSubmitter.FAILURE_PREFIX, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("status")]
    [InlineData("transport")]
    public void A_failed_post_is_logged_with_its_reason_and_never_with_the_text(string failure)
    {
        _answer = failure == "status" ? () => HttpStatusCode.InternalServerError : () => throw new HttpRequestException("no route to host");

        Post(FORM);

        var error = Assert.Single(Lines(LogLevel.Error), l => l.StartsWith(GoogleFormsSubmitter.FAILURE_PREFIX, StringComparison.Ordinal));
        Assert.Contains(failure == "status" ? "500" : "no route", error);
        // The whole log is searched, not just the errors, so the text may not slip out at another
        // level.
        Assert.DoesNotContain(_game.Game.Log, l => l.Message.Contains("Сова", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_configured_address_nothing_is_sent()
    {
        Post("");

        // The fake transport is still installed here, so an empty list means that no request
        // reached it.
        Assert.Empty(_bodies);
        Assert.Contains(Lines(LogLevel.Warning), l => l.Contains("not configured", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        GoogleFormsSubmitter.Transport = null;
        GoogleFormsSubmitter.FormResponseAddress = "";
        GoogleFormsSubmitter.FIELD_NAME = "";
        _game.Dispose();
    }

    private sealed class FakeTransport(FormPostTests test) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // This runs before the body is recorded, so a request with the wrong method or address
            // leaves the list empty.
            Assert.Equal((HttpMethod.Post, FORM), (request.Method, request.RequestUri!.AbsoluteUri));
            test._bodies.Add(await request.Content!.ReadAsStringAsync(cancellationToken));
            return new HttpResponseMessage(test._answer());
        }
    }
}
