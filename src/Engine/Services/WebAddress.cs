namespace Candlewick.Engine.Services;

/// <summary>
/// The only addresses the game hands to a browser or posts a form to: absolute http or https ones
/// with a host. Anything else (file, javascript, mailto, a relative path, an empty text) is refused
/// and logged, so a bad setting can never make the game open a local file or run a script.
/// </summary>
internal static class WebAddress
{
    /// <summary>The parsed address, or null (logged) when it is refused; <paramref name="purpose"/> names the action in the log.</summary>
    public static Uri? Accept(string? text, string purpose)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
            && uri.Host.Length > 0)
            return uri;
        Log.Warning($"Refused to {purpose} \"{Log.Quote(text)}\": only absolute http and https addresses are allowed.");
        return null;
    }
}
