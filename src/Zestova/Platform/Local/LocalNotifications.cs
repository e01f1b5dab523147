using System.Text.Json;

namespace Zestova.Platform.Local;

/// <summary>Keeps the schedule in a file, and shows what falls due while the game runs. What fell due while it was closed is dropped.</summary>
public sealed class LocalNotifications : Node, INotifications
{
    public const string FileName = "notifications.json";

    List<Entry> schedule = [];

    /// <summary>Soonest first.</summary>
    public IReadOnlyList<Entry> Pending => schedule;

    protected override void OnCreated()
    {
        try
        {
            if (App.Files.Exists(FileName))
                schedule =
                [
                    .. Json.ParseDescription<Entry?[]>(App.Files.ReadText(FileName))
                        .OfType<Entry>()
                        .Where(entry => entry.Due > App.UtcNow),
                ];
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault) || fault is JsonException)
        {
            App.Log.Warning("Cannot read {File}: {Reason}", FileName, fault.Message);
        }
    }

    protected override void Update()
    {
        if (schedule is not [var next, ..] || next.Due > App.UtcNow)
            return;
        Notice.Show($"{next.Title} {next.Text}", "icons/app");
        schedule.RemoveAt(0);
        Save();
    }

    public void CancelAll()
    {
        schedule.Clear();
        Save();
    }

    /// <summary>One that would fall due past the calendar's last day never does, and is dropped.</summary>
    public void Schedule(string title, string text, TimeSpan delay)
    {
        if (delay >= DateTime.MaxValue - App.UtcNow)
            return;
        schedule = [.. schedule.Append(new(App.UtcNow + delay, title, text)).OrderBy(entry => entry.Due)];
        Save();
    }

    void Save()
    {
        try
        {
            App.Files.WriteText(FileName, JsonSerializer.Serialize(schedule, JsonSerializerOptions.Web));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Cannot write {File}: {Reason}", FileName, fault.Message);
        }
    }

    public sealed record Entry(DateTime Due, string Title, string Text);
}
