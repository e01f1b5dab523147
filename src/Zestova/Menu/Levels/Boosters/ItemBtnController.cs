namespace Zestova.Menu.Levels.Boosters;

/// <summary>Chooses a booster for the next level, or drops it again. With none in stock it leads to the shop.</summary>
public sealed partial class ItemBtnController : ButtonClickAudio
{
    const float RefreshInterval = 0.1f;

    /// <summary>The booster was chosen since the toggle was last shown, and so for the selected level.</summary>
    bool isActive;

    public ItemType ItemId { get; }

    static DataController Data => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;
    int Quantity => Data.GetItemQuantity(ItemId);
    bool IsChosen => Levels.CheckItemActive(ItemId);

    public void OnClick()
    {
        if (!Data.IsItemUnlocked(ItemId))
        {
            ItemMessagePanel.Show(ItemId);
            return;
        }

        if (Quantity <= 0)
            OnClickTut();
        Choose(!IsChosen && Quantity > 0);
    }

    /// <summary>Opens the shop. A player who has never taken this booster along is shown how when it closes.</summary>
    public void OnClickTut()
    {
        var shop = ShopController.InScene;
        shop.OpenShopPanel(ShopTab.Items);
        if (MenuLesson.Equipping(ItemId).IsDone)
            return;
        shop.onShopClose = ShowEquipTutorial;
        MainMenuController.Current?.setIndexTab(Tab.Popup);
    }

    public void OnSelectLevelChange()
    {
        if (isActive)
            Choose(false);
    }

    public void ShowEquipTutorial()
    {
        if (Quantity > 0 && MenuLesson.Equipping(ItemId).Begin())
            Teach("equip", Phrase.Of("tut_booster_equip"), OnClick);
    }

    public void ShowHelperHandTutorial() => helperHand.Active = recommendTag.Active;

    protected override void Update() => helperHand.Active &= !App.Input.WasPressed;

    protected override void OnDisabled() => isActive = false;

    protected override void OnEnabled()
    {
        var isUnlocked = Data.IsItemUnlocked(ItemId);
        ShowLock(!isUnlocked);
        if (!isUnlocked)
            return;
        if (MenuLesson.Buying(ItemId).Begin())
            Teach("buy", Phrase.Of("tut_booster_buy", ItemId.Title()), OnClickTut);
        else
            ShowEquipTutorial();
        Run(UpdateDisplay());
    }

    void Choose(bool isChosen)
    {
        isActive = isChosen;
        if (isChosen)
            Levels.AddItem(ItemId);
        else
            Levels.RemoveItem(ItemId);
        ShowStock();
    }

    void Teach(string lesson, Phrase sentence, Action onTap)
    {
        APIController.Instance.LogEvent("tut_boost_level_select", (lesson, (int)ItemId));
        new ItemSelectTutorialPanel(this, sentence, onTap).Spawn();
    }

    IEnumerable<Wait> UpdateDisplay()
    {
        while (true)
        {
            ShowStock();
            yield return Wait.Real(RefreshInterval);
        }
    }
}
