namespace Skolvar.Services;

public enum AnalyticsStatus
{
    Available,
    Unavailable,
}

/// <summary>A named text, whole number or fraction.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}

public interface IAnalytics
{
    /// <summary>The service's own name for a sign-in.</summary>
    const string LoginEvent = "login";

    /// <summary>Finds out whether the service can be used in this run.</summary>
    Task<AnalyticsStatus> CheckDependencies();

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
