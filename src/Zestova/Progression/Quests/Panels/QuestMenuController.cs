namespace Zestova.Progression.Quests.Panels;

/// <summary>The menu's quest button. It starts the run's quests, and tells of each that has advanced since the last visit.</summary>
public sealed class QuestMenuController : MenuButton
{
    public const int Lesson = 7;

    /// <summary>How often a hidden button looks again: the win that opens quests is credited after the menu is built.</summary>
    const float CheckInterval = 0.5f;

    readonly MainMenuController menu;
    readonly Node newQuestNoti;
    readonly TapGuard tapGuard = new();

    public QuestMenuController(MainMenuController menu)
        : base("icons/quests")
    {
        this.menu = menu;
        Name = "quests";
        Caption = Phrase.Of("quest_title");
        Clicked += OnClickQuestBtn;
        newQuestNoti = Add(Tag(Phrase.Of("quest_new"), Faces.Green));
        ShowOnceUnlocked();
    }

    // Showing starts the button, and with it the run's quests and the pointer.
    void ShowOnceUnlocked()
    {
        Active = QuestController.IsQuestUnlocked;
        if (!Active)
            AfterReal(CheckInterval, ShowOnceUnlocked);
    }

    static QuestController Quests => QuestController.Instance;

    public void DisplayQuestIcon() =>
        (newQuestNoti.Active, Badge.Active) = (Quests.newQuestActived, Quests.HasClaimableQuest);

    public void OnClickQuestBtn()
    {
        Quests.newQuestActived = newQuestNoti.Active = Badge.Active = false;
        if (tapGuard.Accepts() && !menu.isRewarding)
            new QuestPanelController(menu).OnShow();
    }

    protected override void Start()
    {
        Quests.InitiateQuest();
        DisplayQuestIcon();
        Run(DisplayFloatNotification());
        Run(DisplayQuestTutorial());
    }

    IEnumerable<Wait> DisplayFloatNotification()
    {
        yield return Wait.Frame;
        // By index, since a quest may be swapped while another's toast is up.
        for (var i = 0; i < Quests.activeQuests.Count; i++)
        {
            var quest = Quests.activeQuests[i];
            if (quest.isClaimed || quest.count == quest.tmpCount)
                continue;
            var toast = menu.cameraCanvas.Add(new QuestFloatUpNotification(quest));
            yield return Wait.Seconds(QuestFloatUpNotification.Seconds);
            quest.tmpCount = quest.count;
            toast.Destroy();
        }

        // The won gold lands after the menu has opened, and may complete a quest.
        yield return Wait.Until(() => !menu.isRewarding);
        DisplayQuestIcon();
    }

    /// <summary>The pointer waits for a clear view of the button, and only counts as seen once it has shown.</summary>
    IEnumerable<Wait> DisplayQuestTutorial()
    {
        var data = DataController.Instance;
        if (data.GetTutorialData().Contains(Lesson))
            yield break;
        do yield return Wait.Seconds(1);
        while (!menu.IsStill);

        data.GetTutorialData().Add(Lesson);
        data.SaveData(true);
        PointerLesson.Teach(this, Phrase.Of("quest_lesson"), OnClickQuestBtn);
    }
}
