namespace Zestova.Progression.Quests;

/// <summary>Keeps the current set of quests, one of each tier. A run that finds the set twelve hours old draws a new one.</summary>
public sealed class QuestController : Singleton<QuestController>, IMessageHandle
{
    public const string SAVE_FOLDER = "/GameEvent/Quests/";
    public const int Tiers = 3;
    const int SetLifetime = 12 * 60 * 60;

    /// <summary>A level's end, its win and the gold that it pays: after each the counts are written, in case of a crash.</summary>
    static readonly CookingMessageType[] Checkpoints =
    [
        CookingMessageType.OnGameEnd,
        CookingMessageType.OnWinGame,
        CookingMessageType.OnCoinChange,
    ];

    public List<Quest> activeQuests = [];

    /// <summary>A set was drawn in this run, and the player has not looked at it yet.</summary>
    public bool newQuestActived;

    bool hasInit;

    public List<Quest> registerQuests => field ??= QuestCatalogue.Read(App.Content);

    public static bool IsQuestUnlocked => Milestones.Quests.IsWon;

    /// <summary>Whether the bonus of the current set has been claimed.</summary>
    public bool ClaimState
    {
        get => QuestPrefs.RewardState.IsOn;
        set => QuestPrefs.RewardState.IsOn = value;
    }

    public bool HasClaimableQuest => activeQuests.Exists(quest => quest.IsClaimable);

    public bool HasUncompletedQuest => activeQuests.Exists(quest => !quest.IsCompleted && !quest.isClaimed);

    public bool CanClaimBonus => activeQuests.Count > 0 && !HasUncompletedQuest && !HasClaimableQuest && !ClaimState;

    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Math.Clamp(SetLifetime - SetAge, 0, SetLifetime));

    static double SetAge => DataController.SecondsSince(QuestPrefs.Timestamp);

    /// <summary>Takes up the saved set, or draws one, and starts counting. It acts once in a run.</summary>
    public void InitiateQuest()
    {
        if (hasInit || !IsQuestUnlocked)
            return;
        hasInit = true;
        LoadFromJson();
        if (registerQuests.Count(quest => quest.isActivated) < Tiers || SetAge > SetLifetime)
            DrawNewSet();
        activeQuests = registerQuests.FindAll(quest => quest.isActivated);
        foreach (var quest in activeQuests.Where(quest => !quest.isClaimed))
            quest.Register();
    }

    public void ClaimQuest(int index)
    {
        activeQuests[index].isClaimed = true;
        activeQuests[index].SaveToJson();
    }

    /// <summary>Swaps a quest for another of its tier. False, with nothing changed, when there is no other.</summary>
    public bool RenewQuest(int index)
    {
        var old = activeQuests[index];
        if (Draw(old.tier, except: old) is not { } fresh)
            return false;
        old.Deactive();
        fresh.Active();
        fresh.Register();
        activeQuests[index] = fresh;
        return true;
    }

    public bool CanRenew(int index) => Candidates(activeQuests[index].tier, except: activeQuests[index]).Count > 0;

    public void LoadFromJson() => registerQuests.ForEach(quest => quest.LoadFromJson());

    /// <summary>Only the active quests can differ from their files.</summary>
    public void SaveToJson() => activeQuests.ForEach(quest => quest.SaveToJson());

    void IMessageHandle.Handle(Message message) => SaveToJson();

    // The bus serves its earliest subscriber last, so by then the quests have counted the message.
    protected override void OnCreated()
    {
        foreach (var checkpoint in Checkpoints)
            MessageManager.Instance.AddSubcriber(checkpoint, this);
    }

    protected override void OnAppQuit() => SaveToJson();

    void DrawNewSet()
    {
        (newQuestActived, ClaimState) = (true, false);
        QuestPrefs.Timestamp.Value = DataController.UtcStamp;
        registerQuests.ForEach(quest => quest.Deactive());
        for (var tier = 1; tier <= Tiers; tier++)
        {
            AdsController.Instance.ResetAdsCount(AdsNames.Quest(tier));
            Draw(tier)?.Active();
        }
    }

    Quest? Draw(int tier, Quest? except = null) =>
        Candidates(tier, except) is [_, ..] quests ? App.Random.Pick(quests) : null;

    List<Quest> Candidates(int tier, Quest? except) =>
        registerQuests.FindAll(quest => quest.tier == tier && quest.id != except?.id && quest.MeetUnlockRequirement());
}
