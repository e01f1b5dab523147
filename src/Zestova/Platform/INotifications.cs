namespace Zestova.Platform;

/// <summary>Messages that reach the player at a later time.</summary>
public interface INotifications
{
    void CancelAll();

    void Schedule(string title, string text, TimeSpan delay);
}
