using System.Text.Json;
using Serilog;

namespace Zestova.Platform.Local;

/// <summary>Analytics and attribution as lines of JSON in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAnalytics(DataFolder files, TimeProvider clock, ILogger log) : IAnalytics, IAttribution
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file of this size takes the place of the one earlier file that is kept.</summary>
    public const int MaxBytes = 512 * 1024;

    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Append("event", name, parameters);

    public void SetUserProperty(string name, string value) => Append("property", name, [("value", value)]);

    void IAttribution.Start() => Append("attribution", "launch", []);

    void IAttribution.SendEvent(string name, params (string Name, object Value)[] values) =>
        Append("attribution", name, values);

    void Append(string kind, string name, (string Name, object Value)[] parameters)
    {
        var values = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        var line =
            JsonSerializer.Serialize(
                new
                {
                    time = clock.GetUtcNow(),
                    kind,
                    name,
                    values,
                }
            ) + "\n";
        try
        {
            var file = new FileInfo(files.PathOf(FileName));
            if (file.Exists && file.Length + line.Length > MaxBytes)
                file.MoveTo(files.PathOf(FileName + ".old"), overwrite: true);
            files.AppendText(FileName, line);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            log.Warning("Cannot record {Name}: {Reason}", name, fault.Message);
        }
    }
}
