/*
 * Builds the pages of the pause dialog: the pause page with the level's rules and boosters, and
 * the warnings shown before quitting. Body holds one page at a time, and TurnTo swaps it. Each
 * page's frame closes through OnClickContinue, so backing out of a warning resumes the level and
 * does not lead back to the pause page.
 */
namespace Zestova.Progression.Pause;

public sealed partial class PausePanelController
{
    Node PausePage()
    {
        var restaurant = Level.IsEvent
            ? EventDataController.Instance.GetRestaurantName(Level.chapter)
            : Data.GetRestaurantName(Level.chapter);
        // The last number counts from one: a level not yet won shows 1, and one won twice shows 3.
        var message = Phrase.Of("pause_caption", restaurant, Level.id, Level.TimesWon + 1);
        // The rule cards share this tooltip. It must exist before Rules runs, which hands its
        // methods to the cards as click handlers.
        var tooltip = new TooltipController();
        var content = new Column(
            22,
            Kit.Heading(message, 820),
            Rules(tooltip),
            Kit.Caption(Phrase.Of("pause_boosters"), 820),
            Kit.Boxed(
                Faces.Well,
                new Row(48, LevelDataController.Boosters.Select(item => new GamePlayItemBtn(item, this))),
                36
            ),
            new Row(
                32,
                Kit.IconButton("icons/shop", Faces.Blue, () => ShopController.InScene.OnClickItemPanel(), 112),
                new TextButton(Phrase.Of("quit_leave"), Faces.Orange, OnClickExit, icon: "icons/home").Named("exit"),
                Kit.GreenButton("continue", OnClickContinue, 420, icon: "icons/play")
            )
        );
        return new DialogFrame(Phrase.Of("pause_title"), content, OnClickContinue).With(tooltip);
    }

    Row Rules(TooltipController tooltip)
    {
        var rules = new Row(
            20,
            Rule(
                "objective",
                Level.ObjectiveType.Icon(),
                $"{gameController.ObjectiveProgress}/{Level.Objective}",
                tooltip.OnClickObjectiveTips
            ),
            Rule("limit", Level.LimitType.Icon(), gameController.LimitLeft, tooltip.OnClickLimitTips)
        );
        // The amount is null because a condition has no count to show, which leaves the card with
        // its icon alone.
        if (Level.ConditionType != Condition.None)
            rules.Add(Rule("condition", Level.ConditionType.Icon(), null, tooltip.OnClickConditionTips));
        return rules;
    }

    static Button Rule(string name, string? icon, Phrase? amount, Action<Node> explain)
    {
        var card = Kit.Boxed(
            Faces.Card,
            new Row(8, new Sprite(icon, 84), Kit.Body(amount ?? "", 190).Shown(amount is not null)),
            16
        );
        // The button takes its size from the finished card, so the whole card can be tapped. The
        // handler receives that card, which tells the tooltip which one was tapped.
        var button = new ButtonClickAudio(() => explain(card)) { Name = name, Size = card.Size };
        return button.With(card);
    }

    /// <summary>Asks again, with a picture of what quitting costs.</summary>
    DialogFrame QuitPage(Node cost, string warning, Action onQuit)
    {
        // What onQuit does depends on the page: the first warning leads to a second one while a
        // harvest is running, and otherwise leaves the level.
        var content = new Column(
            28,
            new Row(
                30,
                new Sprite("people/chef-sad", 210, 380),
                new Column(24, cost, Kit.Body(Phrase.Of(warning), 560, lines: 3))
            ),
            Kit.QuitOrStay(onQuit, OnClickContinue)
        );
        return new DialogFrame(Phrase.Of("quit_title"), content, OnClickContinue);
    }

    static Sprite OneLess(string art) =>
        new Sprite(art, 220, 150).With(new Label("-1", Texts.OnColor(64), 110).At(96, -50));

    void TurnTo(Node page)
    {
        // The old page goes before the new one is added; the other way round, the new page would
        // be destroyed with it.
        Body.DestroyChildren();
        Body.Add(page);
        Body.Play(Clips.Appear);
        AudioController.Instance.PlaySfx(Sfx.PopUp);
    }
}
