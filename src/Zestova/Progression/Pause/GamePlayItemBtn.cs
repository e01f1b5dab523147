/*
 * Draws one booster on the pause page and decides what a tap on it does. Picks are passed to the
 * pause panel, which uses up stock only when the player goes on, so toggling here costs nothing. A
 * coroutine watches the stock and redraws the button when it changes.
 */
namespace Zestova.Progression.Pause;

/// <summary>A booster on the pause page, which can be picked for the rest of the level.</summary>
public sealed class GamePlayItemBtn : ButtonClickAudio
{
    const float Side = 150;

    readonly ItemType itemId;
    readonly PausePanelController panel;
    readonly bool activeFromMenu;
    readonly Sprite tick = new Sprite("icons/tick", 76).At(58, -54);
    readonly Sprite plusIcon = new Sprite("icons/badge-plus", 56).At(62, -60);
    readonly Badge itemCount = new Badge(0).Scaled(1.15f).At(62, -60);
    bool isActive;

    public GamePlayItemBtn(ItemType itemId, PausePanelController panel)
    {
        (this.itemId, this.panel) = (itemId, panel);
        (Name, Size) = ($"{itemId}", new(Side));
        activeFromMenu = LevelDataController.Instance.CheckItemActive(itemId);
        Clicked += OnClick;
        // A booster brought from the menu is drawn as open even if the unlock check says
        // otherwise.
        var isOpen = activeFromMenu || IsUnlocked;
        this.With(
            new Box(Side, Side, isOpen ? Faces.Blue : Faces.Steel),
            new Sprite(isOpen ? itemId.Icon() : "icons/lock", isOpen ? 112 : 88)
        );
        this.With(tick, plusIcon, itemCount);
        if (!activeFromMenu && LevelDataController.Instance.GetRecommendItemId() == itemId)
            Add(new Sprite("icons/star", 64).Named("recommended").At(-62, 62).Playing(Clips.Wiggle));
    }

    bool IsUnlocked => DataController.Instance.IsItemUnlocked(itemId);
    int quatity => DataController.Instance.GetItemQuantity(itemId);

    public void OnClick()
    {
        // The order matters. A booster already active from the menu cannot be picked and paid for
        // again, and the lock is tested before the stock, so a locked booster with none in stock
        // shows its message and not the purchase.
        if (activeFromMenu)
            return;
        if (!IsUnlocked)
            ItemMessagePanel.Show(itemId);
        else if (quatity <= 0)
            panel.OnClickOpenBuyItemPanel(itemId);
        else
            Pick(!isActive);
    }

    protected override void OnEnabled() => Run(FollowStock());

    void Pick(bool isPicked)
    {
        isActive = isPicked;
        if (isPicked)
            panel.AddItem(itemId);
        else
            panel.RemoveItem(itemId);
        Show();
    }

    /// <summary>The stock changes when the player buys some.</summary>
    IEnumerable<Wait> FollowStock()
    {
        while (true)
        {
            Show();
            // Remembers the count just drawn. A purchase that takes it from 0 to 3 ends the wait,
            // and the next pass swaps the plus for the number.
            var shown = quatity;
            yield return Wait.Until(() => quatity != shown);
        }
    }

    void Show()
    {
        // The three marks share a corner, so at most one shows: the tick when active, else the
        // number for a stock of 2, or the plus for 0. A locked booster that is not active shows
        // none.
        tick.Active = activeFromMenu || isActive;
        var showsStock = !tick.Active && IsUnlocked;
        itemCount.Show(quatity);
        itemCount.Active = showsStock && quatity > 0;
        plusIcon.Active = showsStock && quatity <= 0;
    }
}
