namespace Zestova.Menu.Upgrades;

/// <summary>A page of things to upgrade: an entry for each, and the selected one's values, price and button.</summary>
public abstract partial class UpgradeScreen : Node
{
    bool isUpgrading;

    /// <summary>Raised as soon as a level has been raised.</summary>
    public event Action? Upgraded;

    public IReadOnlyList<UpgradeEntry> Entries { get; }
    public UpgradeEntry Selected { get; private set; }

    /// <summary>What analytics call spending here.</summary>
    protected abstract string Destination { get; }
    protected abstract CookingMessageType Announcement { get; }
    protected abstract Phrase LockedMessage { get; }

    /// <summary>Seconds from an upgrade until it shows.</summary>
    protected virtual float RefreshDelay => 0;

    static DataController Data => DataController.Instance;

    public void OnSelect(UpgradeEntry entry)
    {
        if (!entry.Subject.IsUnlocked)
        {
            entry.Play(Clips.Refuse);
            ItemMessagePanel.Show(LockedMessage, "restaurant/crate");
            return;
        }

        Selected.ShowFocus(false);
        (Selected = entry).ShowFocus(true);
        UpdateDetailPanelView();
    }

    public void OnClickUpgrade()
    {
        if (isUpgrading)
            return;
        upgradeBtn.With(new Particles(Effects.Sparkles)).Play(Bounce);
        var price = Selected.Subject.Price;
        if (Data.Gold < price)
        {
            new UpgradeWithRubyPanel(Selected.Subject, UpgradeSelected, Destination).OnShow();
            return;
        }

        Data.Claim(Selected.Subject.NextLevelClaim, () =>
        {
            Data.SpendGold(price, Destination);
            UpgradeSelected();
        });
    }

    protected override void OnCreated()
    {
        Selected.ShowFocus(true);
        UpdateDetailPanelView();
        list.Offset = list.OffsetOf(Selected);
    }

    /// <summary>
    /// Raises the selected entry by a level. Whoever calls this has been paid, or gives it away, and has opened the
    /// level's claim.
    /// </summary>
    protected void UpgradeSelected()
    {
        var (entry, price) = (Selected, Selected.Subject.Price);
        isUpgrading = true;
        entry.Subject.Level++;
        MessageManager.Instance.SendMessage(Announcement, entry.Subject.Level, price);
        Data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Upgrade);
        Upgraded?.Invoke();
        After(RefreshDelay, () =>
        {
            entry.With(new Particles(Effects.Sparkles)).Play(Clips.Bump);
            foreach (var each in Entries)
                each.Init();
            UpdateDetailPanelView();
            isUpgrading = false;
        });
    }

    UpgradeEntry FirstChoice() =>
        Entries.FirstOrDefault(entry => entry.Subject.IsRecommended)
        ?? Entries.FirstOrDefault(entry => entry.Subject.IsAffordable)
        ?? Entries.FirstOrDefault(entry => entry.Subject.IsUnlocked, Entries[0]);
}
