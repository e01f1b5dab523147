namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>
/// Points at a booster's toggle, to get some or to take one along. A full piggy bank that has yet to be
/// shown is offered beside it, and the player may leave the lesson for the bank.
/// </summary>
public sealed class ItemSelectTutorialPanel(ItemBtnController toggle, Phrase sentence, Action onClickCallback) : Lesson
{
    const float PiggyDelay = 1;

    /// <summary>The player has left the lesson for the piggy bank.</summary>
    public bool isDoneTut { get; private set; }

    protected override bool IsReady => IsInReach(toggle);

    MainMenuController Menu => App.Scenes.Require<MainMenuController>();

    /// <summary>Lets the lesson go, and shortly after opens the full bank in place of the restaurant panel.</summary>
    public void OnClickToPiggy()
    {
        isDoneTut = true;
        var menu = Menu;
        menu.AfterReal(PiggyDelay, () =>
        {
            if (!menu.offers.piggyBank.CanShowFullPiggyPanel())
                return;
            menu.offers.piggyBank.ShowFullPiggyPanel();
            if (menu.detailPanel.IsOpen)
                menu.detailPanel.OnHide();
        });
        Leave();
    }

    protected override IEnumerable<Wait> Steps()
    {
        Menu.setIndexTab(Tab.Popup);
        yield return Wait.Seconds(0.5f);
        if (Menu.offers.piggyBank.IsFullPanelDue)
            Add(PiggyLink());
        yield return Point(toggle, sentence, onClickCallback);
    }

    /// <summary>Lit over the top of the left rail, above the lesson's shade.</summary>
    Node PiggyLink()
    {
        var link = new MenuButton(PiggyBank.Art, OnClickToPiggy, Faces.Red)
        {
            Name = "piggy-link",
            Caption = Phrase.Of("piggy_link"),
            Z = Depth.Lesson - 1,
        };
        link.Badge.Active = true;
        link.WorldPosition = Menu.leftRail.WorldPosition;
        return link.Playing(Clips.PopIn);
    }
}
