namespace Zestova.Menu.Upgrades;

/// <summary>The page of the restaurant's stations.</summary>
public sealed class MachineUpgradeController() : UpgradeScreen(Upgradable.Machines)
{
    protected override string Destination => "upgrade_machine";
    protected override CookingMessageType Announcement => CookingMessageType.OnUpgradeMachine;
    protected override Phrase LockedMessage => Phrase.Of("unlock_machin_panel_message");
    protected override float RefreshDelay => 0.25f;

    /// <summary>Upgrades the selected station free of charge, as the lessons do.</summary>
    public void UpgradeMachine() => DataController.Instance.Claim(Selected.Subject.NextLevelClaim, UpgradeSelected);

    protected override void Start() => UpgradeLesson.SpawnDue(this);
}
