using System.Globalization;
using System.Net;
using System.Text;

namespace Skolvar.Services;

/// <summary>
/// Answers the default addresses without a socket: the content host, the world clock and the feedback form.
/// </summary>
sealed class LocalHosts(Switches switches)
{
    const float BytesPerSecond = 4 << 20;
    const float SlowBytesPerSecond = 16 << 10;
    const float SlowStartSeconds = 2;

    /// <summary>A bundle takes as long as it would from a real host, long enough for its popup to be read.</summary>
    const float BundleSeconds = 1.5f;

    public void Serve(Addresses addresses)
    {
        var hosts = Web.Current.LocalHosts;
        hosts[new Uri(addresses.Content).Host] = (_, address, _) => Content(address);
        hosts[new Uri(addresses.WorldClock).Host] = (_, _, _) => WorldClock();
        hosts[new Uri(addresses.Feedback).Host] = (method, _, form) => Feedback(method, form);
    }

    /// <summary>A file of <c>data/host/</c>. It takes a while, as a download would.</summary>
    LocalReply Content(Uri address)
    {
        if (switches.Content == ContentSwitch.Fail)
            return Refusal(HttpStatusCode.ServiceUnavailable);
        var names = address.AbsolutePath[1..].Split('/').Select(Uri.UnescapeDataString).ToArray();
        var file = Path.Combine(["host", .. names]);
        if (!names.All(SafeFile.IsPlainName) || !Shipped.Exists(file))
            return Refusal(HttpStatusCode.NotFound);

        var body = File.ReadAllBytes(Shipped.PathOf(file));
        var seconds =
            switches.Content == ContentSwitch.Slow
                ? SlowStartSeconds + body.Length / SlowBytesPerSecond
                : body.Length / BytesPerSecond + (names[0] == "content" ? BundleSeconds : 0);
        return new((int)HttpStatusCode.OK, body, seconds);
    }

    LocalReply WorldClock()
    {
        var minute = Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm'+00:00'", CultureInfo.InvariantCulture);
        return switches.Clock == ServiceSwitch.Fail
            ? Refusal(HttpStatusCode.ServiceUnavailable)
            : Answer(Json.Write(new { currentDateTime = minute, timeZoneName = "UTC" }));
    }

    /// <summary>Leaves the form in the data folder's <c>outbox/</c>, a file for each.</summary>
    LocalReply Feedback(HttpMethod method, IReadOnlyDictionary<string, string> form)
    {
        if (switches.Feedback == ServiceSwitch.Fail)
            return Refusal(HttpStatusCode.ServiceUnavailable);
        if (method != HttpMethod.Post)
            return Refusal(HttpStatusCode.MethodNotAllowed);

        var stamp = Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => Path.Combine(App.DataFolder, "outbox", $"feedback-{stamp}-{number}.json"))
            .First(candidate => !File.Exists(candidate));
        SafeFile.Write(path, Json.Write(form));
        return Answer("Thank you.");
    }

    static LocalReply Answer(string text) => new((int)HttpStatusCode.OK, Encoding.UTF8.GetBytes(text));

    static LocalReply Refusal(HttpStatusCode status) => new((int)status, []);
}
