/*
 * Builds the contents of the reward dialog from the bundle in tmpItemIds. LayOut clears what an
 * earlier bundle left, then places the entries beside a picture, above either one claim button or
 * the pair that offers doubling. Entries and WithName both follow MostInOneRow, so the split into
 * rows and the dropping of names happen together.
 */
namespace Zestova.Progression.Rewards;

public sealed partial class RewardPanelController
{
    const int MostInOneRow = 3;
    const float EntryGap = 20;
    const float LargestEntry = 220;
    const float WidestRow = 1000;

    void LayOut(bool offersDouble)
    {
        // The dialog is reused, so the body still holds the previous bundle's nodes when Init lays
        // out the next one.
        Body.DestroyChildren();
        var content = new Column(
            30,
            new Row(30, new Sprite("people/chef-cheer", 280, 380), Entries()),
            offersDouble ? DoublingButtons() : ClaimButton(Faces.Green).Playing(Clips.Beckon)
        );
        Body.With(
            new DialogFrame(Phrase.Of("reward_title"), content, onClose: null),
            new Particles(Effects.Confetti).At(0, 200)
        );
    }

    Box Entries()
    {
        // Up to three entries stay in one row. Five split into 2 above and 3 below, and the longer
        // row sets the size.
        var inTopRow = tmpItemIds.Count > MostInOneRow ? tmpItemIds.Count / 2 : tmpItemIds.Count;
        var longestRow = Math.Max(inTopRow, tmpItemIds.Count - inTopRow);
        // Rows of up to four keep the full 220; five in a row shrink to 1000 / 5 - 20 = 180.
        var size = Math.Min(LargestEntry, WidestRow / longestRow - EntryGap);
        var entries = tmpItemIds
            .Select((entry, place) => WithName(new RewardItemController(entry, size, place), entry.itemId))
            .ToArray();
        var rows = new Column(
            EntryGap,
            new Row(EntryGap, entries[..inTopRow]),
            new Row(EntryGap, entries[inTopRow..]).Shown(entries.Length > inTopRow)
        );
        var well = new Box(Math.Max(500, rows.Size.X + 60), Math.Max(380, rows.Size.Y + 60), Faces.Well)
        {
            ClipsChildren = true,
        };
        return well.With(new Sprite("effects/rays:white", 560).Playing(Clips.Spin), rows);
    }

    /// <summary>A bundle of two rows has no room for names.</summary>
    Node WithName(Node tile, ItemType item) =>
        tmpItemIds.Count > MostInOneRow
            ? tile
            : new Column(6, tile, new Label(item.Title(), Texts.OnCream(30), tile.Size.X, lines: 2));

    Row DoublingButtons() =>
        new(
            36,
            ClaimButton(Faces.Orange),
            new TextButton(Phrase.Of("reward_double"), Faces.Green, OnClickWatchAds, 420, icon: "icons/video")
                .Named("double")
                .Playing(Clips.Beckon)
        );

    TextButton ClaimButton(BoxStyle face) => new TextButton(Phrase.Of("claim"), face, OnClickClaim).Named("claim");
}
