namespace Zestova.Services.Backend.Tracking;

public sealed class TaskData(string name, string value)
{
    public string name = name,
        value = value;
}
