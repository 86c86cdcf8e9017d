using System.Text;

namespace Skolvar.Engine;

public enum WebOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with a status of 400 or more.</summary>
    HttpError,

    /// <summary>No whole answer arrived: no network, a cut connection, or a file that could not be written.</summary>
    NetworkError,
    TimedOut,
    Aborted,
}

/// <summary>One request. It never throws and never ends inside the call that sends it: see <see cref="Outcome"/>.</summary>
public sealed partial class WebRequest(string url)
{
    byte[] body = [];
    bool aborted;

    public string Url => url;
    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>The fields of a POST.</summary>
    public IReadOnlyDictionary<string, string> Form { get; init; } = new Dictionary<string, string>();

    /// <summary>A file for the answer, in place of <see cref="Bytes"/>. It is there only after a success.</summary>
    public string? SaveTo { get; init; }

    /// <summary>Real seconds for the whole request; 0 is no limit.</summary>
    public float TimeOut { get; init; }

    public WebOutcome Outcome { get; private set; }
    public bool IsDone => Outcome != WebOutcome.Pending;

    /// <summary>Why it failed, for a log.</summary>
    public string? Error { get; private set; }

    public int Status { get; private set; }
    public long? ContentLength { get; private set; }
    public long BytesReceived { get; private set; }
    public float Progress =>
        Outcome == WebOutcome.Success
            ? 1
            : Maths.Clamp01((float)BytesReceived / Math.Max(1, ContentLength ?? long.MaxValue));
    public byte[] Bytes => body;
    public string Text => Encoding.UTF8.GetString(body).TrimStart('\uFEFF');

    /// <summary>Sends it. A routine yields the result, and an async method awaits it, to go on when it is done.</summary>
    public Wait Send() => Wait.For(Routine.Start(Transfer()));

    /// <summary>Ends it with the next frame.</summary>
    public void Abort() => aborted = true;

    IEnumerable<Wait> Transfer()
    {
        var sentAt = Time.RealNow;
        yield return Wait.NextFrame;
        if (
            Web.Current.IsOffline
            || !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
        {
            End(
                WebOutcome.NetworkError,
                Web.Current.IsOffline ? "There is no network." : "That is no http or https address."
            );
            yield break;
        }

        using var cancel = new CancellationTokenSource();
        var arrived = Web.Current.LocalHosts.TryGetValue(address.Host, out var host)
            ? AskLocally(host, address)
            : AskRemotely(address, cancel.Token);
        while (!IsDone)
        {
            if (aborted)
                End(WebOutcome.Aborted, "The request was aborted.");
            else if (TimeOut > 0 && Time.RealNow - sentAt >= TimeOut)
                End(WebOutcome.TimedOut, "The request timed out.");
            else if (Web.Current.IsOffline)
                End(WebOutcome.NetworkError, "The network was lost.");
            else if (!Collect(arrived))
                yield return Wait.NextFrame;
        }
        cancel.Cancel();
    }

    bool Collect(Func<byte[]?> arrived)
    {
        try
        {
            if (arrived() is not { } whole)
                return false;
            if (Status < 400 && SaveTo is not null)
                SafeFile.Write(SaveTo, whole);
            else
                body = whole;
            End(Status < 400 ? WebOutcome.Success : WebOutcome.HttpError, Status < 400 ? null : $"HTTP {Status}");
        }
        catch (Exception error)
        {
            // Whatever went wrong, whoever waits for the request must hear that it is over.
            End(WebOutcome.NetworkError, error.Message);
            if (error is not HttpRequestException && !error.IsFileError())
                Log.Fault(error, "a web request");
        }
        return true;
    }

    void End(WebOutcome outcome, string? error) => (Outcome, Error) = (outcome, error);
}
