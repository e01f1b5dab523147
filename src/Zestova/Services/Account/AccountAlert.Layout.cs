/*
 * Lays out the dialog as two cards, one for each record, above a row of what is kept either way
 * and a continue button. The constructor builds the cards through Choice and puts everything in a
 * frame that is given OnHide, which signs the player out. A click on a card runs OnClickToggle,
 * which leaves just that card on and enables the button; OnClickContinue then acts on the cloud
 * card's state.
 */
namespace Zestova.Services.Account;

public sealed partial class AccountAlert
{
    const float ColumnWidth = 480;

    readonly Toggle[] toogles;
    readonly TextButton continueBtn;

    AccountAlert(GameData localData, GameData remoteData, GameData kept)
    {
        // The order is fixed: OnClickContinue reads the cloud's toggle at index CloudColumn, which
        // is 1, so swapping the two would reverse the player's choice.
        toogles = [Choice("local", "account/computer", localData), Choice("cloud", "account/cloud", remoteData)];
        // Stays disabled until OnClickToggle has run, so that continuing follows an explicit
        // choice.
        continueBtn = new TextButton(Phrase.Of("continue"), Faces.Green, OnClickContinue)
        {
            Interactable = false,
        }.Named("continue");
        // The upgrade figure sums levels above the first: machines at 3 and 1 and an ingredient at
        // 2 give 2 + 0 + 1 = 3.
        var content = new Column(
            28,
            Kit.Body(Phrase.Of("merge_message"), 1100, lines: 2),
            new Row(48, toogles),
            new Row(
                24,
                new Label(Phrase.Of("merge_kept"), Texts.OnCream(38) with { Align = Align.Right }, 400),
                Amount("icons/star", DatabaseClient.GetTotalStars(kept)),
                Amount("icons/upgrade", kept.machineStates.Concat<UpgradeState>(kept.ingredientStates).Sum(Bought))
            ).Named("kept"),
            continueBtn
        );
        Body.Add(new DialogFrame(Phrase.Of("merge_title"), content, OnHide, Faces.Blue));
    }

    /// <summary>Every station and ingredient starts at level one.</summary>
    static long Bought(UpgradeState state) => Math.Max(0, state.level - 1);

    static Row Amount(string icon, long amount) =>
        new(16, new Sprite(icon, 60), new Label($"{amount}", Texts.OnCream(42).Left(), 170));

    /// <summary>
    /// The side also completes a phrase key, so "local" needs a phrase merge_local.
    /// </summary>
    Toggle Choice(string side, string art, GameData record)
    {
        var amounts = new Column(
            14,
            Amount("icons/coin", record.gold),
            Amount("icons/ruby", record.ruby),
            Amount("icons/instant-cook", DatabaseClient.GetTotalItem(record))
        );
        var card = Kit.Boxed(
            Faces.Card,
            new Column(
                20,
                new Label(Phrase.Of($"merge_{side}"), Texts.OnCream(42), ColumnWidth),
                new Row(30, new Sprite(art, 190), amounts)
            ),
            28
        );
        // Takes its size from the finished card, so the card must be built first.
        var mark = new Box(
            card.Size.X,
            card.Size.Y,
            new BoxStyle(Palette.Green.WithAlpha(28)) { Outline = Palette.Green, OutlineWidth = 10 }
        ).With(new Sprite("icons/tick", 96).At(card.Size / 2 - new Vector2(16)));
        var toggle = new Toggle(mark) { Size = card.Size, PressScale = 0.96f }
            .Named(side)
            .With(card);
        toggle.Clicked += () => OnClickToggle(toggle);
        return toggle;
    }
}
