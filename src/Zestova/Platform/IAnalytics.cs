namespace Zestova.Platform;

/// <summary>The analytics service. Parameter values are texts, integers or floating-point numbers.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void SetUserProperty(string name, string value);
}
