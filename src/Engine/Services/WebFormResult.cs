namespace Candlewick.Engine.Services;

/// <summary>How a web form post ended: success, or the reason it failed (a status, a transport error, a timeout).</summary>
public readonly record struct WebFormResult(bool Succeeded, string Error)
{
    public static WebFormResult Success => new(true, "");

    public static WebFormResult Failure(string error) => new(false, error);
}
