/*
 * Supplies the two polls that Transfer runs through Collect: one asks a host inside the game, the
 * other downloads over HTTP. Both set Status and ContentLength before they hand over a body, and
 * BytesReceived grows on the way so that Progress can move. The download runs in a task, and its
 * poll only looks whether that task has ended.
 */
namespace Skolvar.Engine;

// Each way of asking returns a poll, which gives the whole body once it is there and throws if it never will be.
public sealed partial class WebRequest
{
    Func<byte[]?> AskLocally(LocalHost host, Uri address)
    {
        var (reply, askedAt) = (default(LocalReply), Time.RealNow);
        return () =>
        {
            reply ??= host(Method, address, Form);
            (Status, ContentLength) = (reply.Status, reply.Body.Length);
            if (Method == HttpMethod.Head)
                return [];
            // With Seconds at 2 and a body of 1000 bytes, a poll 1 s after asking reports 500
            // bytes and returns null.
            var share = reply.Seconds > 0 ? Maths.Clamp01((Time.RealNow - askedAt) / reply.Seconds) : 1;
            BytesReceived = (long)(reply.Body.Length * (double)share);
            return share < 1 ? null : reply.Body;
        };
    }

    Func<byte[]?> AskRemotely(Uri address, CancellationToken cancel)
    {
        var client = Web.Current.Client;
        var download = Task.Run(() => Download(client, address, cancel), cancel);
        // GetResult rethrows the task's own exception, not an AggregateException, so Collect can
        // tell an HttpRequestException from a fault.
        return () => download.IsCompleted ? download.GetAwaiter().GetResult() : null;
    }

    async Task<byte[]> Download(HttpClient client, Uri address, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(Method, address);
        if (Method == HttpMethod.Post)
            request.Content = new FormUrlEncodedContent(Form);
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        (Status, ContentLength) = ((int)response.StatusCode, response.Content.Headers.ContentLength);

        await using var stream = await response.Content.ReadAsStreamAsync(cancel);
        var (received, piece) = (new MemoryStream(), new byte[1 << 16]);
        for (int count; (count = await stream.ReadAsync(piece, cancel)) > 0; BytesReceived += count)
            received.Write(piece, 0, count);
        return received.ToArray();
    }
}
