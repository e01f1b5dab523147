/*
 * Ties a lesson to one message type and, unless a subclass overrides Fire, teaches it once. Handle
 * drops messages that come at a bad moment or fail Matches, and passes the rest to Fire, which
 * marks the lesson complete, calls the subclass's Teach and unsubscribes. Completion is looked up
 * by id in the player's data, with a file named after the lesson as the fallback.
 */
using System.Text.Json;

namespace Zestova.Tutorials.Lessons.Triggers;

/// <summary>A lesson that waits on the message bus for the moment at which it first matters.</summary>
public abstract class GameEvent : IMessageHandle, IComparable<GameEvent>
{
    /// <summary>Where earlier versions kept a file for each lesson.</summary>
    const string SAVE_FOLDER = "GameEvent/Tutorials/";

    public string name = "";

    /// <summary>Its entry among the player's completed tutorials.</summary>
    public int id;
    public CookingMessageType messageType;
    public bool isCompleted;

    static DataController Data => DataController.Instance;

    /// <summary>A scripted tutorial has the floor, or the level is as good as over.</summary>
    static bool IsBadMoment =>
        App.Current.Scenes.Find<GameController>() is { isPlaying: false } level && (level.isTut || level.playTime > 0);

    public int CompareTo(GameEvent? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Handle(Message message)
    {
        // A message dropped here leaves the lesson subscribed for the next one. As a level starts,
        // with isPlaying and isTut false and playTime 0, the moment is not bad and the message
        // gets through.
        if (!IsBadMoment && Matches(message))
            Fire(message);
    }

    public void Reset() => isCompleted = false;

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister()
    {
        // Saves nothing for a lesson that is not completed, so an unfinished one can be taken off
        // the bus freely.
        SaveToJson();
        MessageManager.Instance.RemoveSubcriber(messageType, this);
    }

    public void SaveToJson()
    {
        if (isCompleted && Data.HasRestaurantTutorial(id))
            Data.SaveData(true);
    }

    public void LoadFromJson()
    {
        // Copies a completion found in the old file into the player's data, where later loads find
        // it without the file.
        if (!Data.GetTutorialData().Contains(id) && IsCompletedInOldFile())
            Data.GetTutorialData().Add(id);
        // This can set the flag but not clear it; only Reset does that.
        isCompleted |= Data.GetTutorialData().Contains(id);
    }

    protected static void Log(string eventName, int subject) =>
        APIController.Instance.LogEvent(eventName, ($"{subject}", 1));

    protected virtual bool Matches(Message message) => true;

    protected abstract void Teach(Message message);

    protected virtual void Fire(Message message)
    {
        // Must come before UnRegister, whose save is skipped while the flag is false.
        isCompleted = true;
        Teach(message);
        UnRegister();
    }

    bool IsCompletedInOldFile()
    {
        var (files, file) = (App.Current.Files, $"{SAVE_FOLDER}{name}.gev");
        try
        {
            return files.Exists(file) && Json.Parse<OldFile>(files.ReadText(file)).isCompleted;
        }
        catch (Exception error) when (DataFolder.IsRefusal(error) || error is JsonException)
        {
            App.Current.Log.Warning("Ignoring {File}: {Reason}", file, error.Message);
            // A file that can't be read or parsed counts as not completed, so the lesson is taught
            // again rather than stopping the load.
            return false;
        }
    }

    sealed class OldFile
    {
        public bool isCompleted = false;
    }
}
