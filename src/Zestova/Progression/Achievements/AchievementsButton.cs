namespace Zestova.Progression.Achievements;

/// <summary>The side menu's way to the achievements. Its badge says that rubies are waiting.</summary>
public sealed class AchievementsButton : MenuButton
{
    public AchievementsButton()
        : base("icons/trophy", () => new AchivementPanel().OnShow(), Faces.Blue)
    {
        Name = "achievements";
        Caption = Phrase.Of("achi_button");
    }

    protected override void OnEnabled() => Badge.Active = AchivementController.Instance.CheckAchivementNotification();
}
