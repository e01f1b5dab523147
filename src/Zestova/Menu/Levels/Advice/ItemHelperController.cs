namespace Zestova.Menu.Levels.Advice;

/// <summary>Suggests the booster that suits the selected level.</summary>
public sealed class ItemHelperController : AdvicePanel
{
    readonly ItemType itemId = LevelDataController.Instance.GetRecommendItemId();

    public ItemHelperController(DetailPanelController detailPanel)
        : base(detailPanel) =>
        LayOut(
            new Sprite(itemId.Icon(), 170),
            Phrase.Of("advice_booster", itemId.Title()),
            Phrase.Of("advice_equip"),
            OnClickEquipAndContinue
        );

    ItemBtnController? ToggleLeftOff =>
        LevelDataController.Instance.CheckItemActive(itemId)
            ? null
            : DetailPanel.Find<ItemBtnController>(toggle => toggle.ItemId == itemId);

    /// <summary>A player who has not made up their mind is shown where the booster is.</summary>
    public override void OnHide() => Close(then: () => ToggleLeftOff?.ShowHelperHandTutorial());

    /// <summary>Switches the booster on, and leaves starting the level to the player.</summary>
    public void OnClickEquipAndContinue()
    {
        ToggleLeftOff?.OnClick();
        Close();
    }
}
