/*
 * Runs the pudding booster from its button. A click spends one pudding from stock or, with none
 * left, sets the time scale to 0 and opens the buy panel, whose callback restores the scale and
 * spends a pudding if there now is one. The effect tells the customers and the level's controller,
 * then a tween drains the ring and its end undoes both. In between canInteract is false, which
 * blocks further clicks.
 */
namespace Zestova.Gameplay.Hud;

/// <summary>The pudding button: for a while the clock stops and every customer stays content.</summary>
public sealed class PuddingItemController : ButtonClickAudio
{
    public const float itemDurationEffect = 10;

    public bool canInteract = true;

    readonly LevelScene scene;
    readonly Badge itemQuantity = new(0);
    readonly Sprite plusSign = new("icons/badge-plus", 52);
    readonly Box timeLeft = new(124, 124, Faces.Gold.Flat().Round()) { FillMode = FillMode.Clockwise, Fill = 0 };

    public PuddingItemController(LevelScene scene)
    {
        this.scene = scene;
        Clicked += OnClickPudding;
        Active = IsOffered(scene.Level);
        this.Named("pudding").Sized(124, 124).At(-872, 250).Anchored(-1, 0);
        this.With(
            new Box(124, 124, Faces.Blue.Round()),
            timeLeft,
            new Sprite(ItemType.Pudding.Icon(), 92),
            itemQuantity.At(46, -46),
            plusSign.At(46, -46)
        );
        ShowStock();
    }

    static DataController Data => DataController.Instance;
    static int Stock => Data.GetItemQuantity(ItemType.Pudding);

    public void OnClickPudding()
    {
        if (!canInteract || !Data.IsItemUnlocked(ItemType.Pudding))
            return;
        if (Stock > 0)
        {
            DoPuddingEffect();
            APIController.Instance.LogEvent("use_pudding");
        }
        else
        {
            Time.Scale = 0;
            GamePlayBuyItemPanelController.Spawn(ItemType.Pudding, App.Scenes.Active, OnReturnFromBuyPanel);
        }
    }

    public void OnReturnFromBuyPanel()
    {
        Time.Scale = 1;
        // The stock is read again, so coming back without a pudding starts nothing.
        if (Stock > 0)
            DoPuddingEffect();
    }

    public void ShowStock()
    {
        itemQuantity.Show(Stock);
        itemQuantity.Active = canInteract && Stock > 0;
        plusSign.Active = canInteract && Stock <= 0;
    }

    /// <summary>On levels before its own, the pudding stays hidden until the player has met it.</summary>
    static bool IsOffered(LevelData level)
    {
        if (Data.GetItemDataById(ItemType.Pudding) is not { } pudding || !pudding.IsUnlock())
            return false;
        var (chapter, id) = pudding.GetUnlockCondition();
        // True while the unlock level has state 0 and the current level has a smaller id in the
        // same or an earlier chapter. With the unlock at chapter 2, level 5, the player is ahead
        // of it on level 3 of that chapter but not on level 7.
        var isAhead = Data.GetLevelState(chapter, id) == 0 && chapter >= level.chapter && level.id < id;
        return !isAhead || Data.HasClaimFree(ItemType.Pudding);
    }

    void DoPuddingEffect()
    {
        Data.UseItem(ItemType.Pudding, 1);
        Data.SaveData(true);
        AudioController.Instance.PlaySfx(Sfx.Booster);
        scene.Customers.OnPuddingActive();
        (scene.Controller.isPuddingActive, canInteract) = (true, false);
        // Must follow the change of canInteract, which it reads: while that is false, both the
        // count and the plus sign are hidden.
        ShowStock();
        // The ring starts full and empties evenly: a quarter of the way through, Fill is 0.75.
        Tween(itemDurationEffect, Ease.Linear, t => timeLeft.Fill = 1 - t).Real().Then(EndPuddingEffect);
    }

    void EndPuddingEffect()
    {
        scene.Customers.OnPuddingDeactive();
        (scene.Controller.isPuddingActive, canInteract) = (false, true);
        ShowStock();
    }
}
