namespace Zestova.Platform;

/// <summary>The service that ties installs and ad revenue to campaigns.</summary>
public interface IAttribution
{
    void Start();

    void SendEvent(string name, params (string Name, object Value)[] values);
}
