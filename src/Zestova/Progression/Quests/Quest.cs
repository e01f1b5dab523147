using System.Text.Json;

namespace Zestova.Progression.Quests;

/// <summary>Counts one kind of message towards a target. Its fields, in this order, are the quest file's format.</summary>
public abstract class Quest : IMessageHandle, IComparable<Quest>
{
    public int id;
    public int tier = 1;
    public int coinReward;
    public int rewardThreshold;
    public int count;

    /// <summary>The count that the menu last told the player of.</summary>
    public int tmpCount;
    public bool isClaimed;
    public bool isActivated;
    public string nameKey = "";
    public string defaultName = "";
    public string descriptionKey = "";
    public string description = "";
    public CookingMessageType messageType;

    public Phrase Name => HasPhrase(nameKey) ? Phrase.Of(nameKey) : defaultName;

    public Phrase Description =>
        HasPhrase(descriptionKey)
            ? Phrase.Of(descriptionKey, rewardThreshold)
            : description.Replace("{0}", $"{rewardThreshold}");

    public Phrase Progress => IsCompleted ? Phrase.Of("achi_complete") : $"{count}/{rewardThreshold}";

    public bool IsCompleted => count >= rewardThreshold;

    public bool IsClaimable => IsCompleted && !isClaimed;

    public abstract string Icon { get; }

    public string FileName => $"{QuestController.SAVE_FOLDER}{defaultName.Replace(' ', '_')}.quest";

    static App App => App.Current;

    public virtual bool MeetUnlockRequirement() => true;

    public void Handle(Message message) => count += Worth(message);

    public int CompareTo(Quest? other) => other is null ? 1 : id.CompareTo(other.id);

    public void Register() => MessageManager.Instance.AddSubcriber(messageType, this);

    public void UnRegister() => MessageManager.Instance.RemoveSubcriber(messageType, this);

    public void Active()
    {
        isActivated = true;
        SaveToJson();
    }

    public void Deactive()
    {
        UnRegister();
        Reset();
        SaveToJson();
    }

    public void Reset() => Restore(new());

    public void SaveToJson()
    {
        try
        {
            App.Files.WriteText(FileName, Json.Write<object>(this));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Error("Cannot write {File}: {Reason}", FileName, fault.Message);
        }
    }

    /// <summary>A file that is missing or damaged leaves the quest as it is.</summary>
    public void LoadFromJson()
    {
        try
        {
            if (App.Files.Exists(FileName))
                Restore(Json.Parse<SavedState>(App.Files.ReadText(FileName)));
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault) || fault is JsonException)
        {
            App.Log.Error("Cannot read {File}: {Reason}", FileName, fault.Message);
        }
    }

    /// <summary>How much a message of the quest's type adds to its count.</summary>
    protected abstract int Worth(Message message);

    static bool HasPhrase(string name) => App.Phrases.In(Phrases.English).ContainsKey(name);

    void Restore(SavedState state)
    {
        tmpCount = count = Math.Max(0, state.count);
        (isClaimed, isActivated) = (state.isClaimed, state.isActivated);
    }

    /// <summary>All that is read back from a quest file; the rest always comes from the catalogue.</summary>
    public sealed class SavedState
    {
        public int count;
        public bool isClaimed;
        public bool isActivated;
    }
}
