using System.Globalization;
using System.Text.Json.Nodes;
using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Asks the cross-promotion service, once a run, how long remote configuration may be cached.</summary>
public sealed class Z5RDynamic : Component
{
    public static Z5RDynamic? instance;

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void FirstUpdate() => Run(LoadDynamicData());

    public IEnumerable<Wait> LoadDynamicData()
    {
        if (!IsInternetAvailable)
            yield break;
        var request = new WebRequest(dynamicDataLink);
        yield return request.Send();
        if (request.Outcome != WebOutcome.Success)
        {
            Logger.LogError("dynamic link data fetch error: " + request.Error);
            yield break;
        }
        ApplyReply(request.Text);
    }

    /// <summary>Only the cache time is read; a reply without it changes nothing.</summary>
    public static void ApplyReply(string reply)
    {
        try
        {
            if (JsonNode.Parse(reply)?["result"]?["extras"]?["remote_config_cache_seconds"] is { } seconds)
                RemoteConfigCacheSeconds = int.Parse(seconds.ToString(), CultureInfo.InvariantCulture);
        }
        catch (Exception error)
            when (error
                    is System.Text.Json.JsonException
                        or FormatException
                        or OverflowException
                        or InvalidOperationException
            )
        {
            Logger.LogError("dynamic link data fatch error  e : " + error.Message);
        }
    }
}
