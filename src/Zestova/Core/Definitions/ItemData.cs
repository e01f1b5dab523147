namespace Zestova.Core.Definitions;

/// <summary>One booster of the catalogue.</summary>
public sealed class ItemData : IConfigRecord
{
    public ItemType id;
    public string itemName = "";

    /// <summary>The level at which it opens, as chapter "_" level: 1_12.</summary>
    public string unlock = "";

    /// <summary>Rubies for the shop's three.</summary>
    public int cost;

    /// <summary>Rubies for a purchase in the middle of a level.</summary>
    public int unitPrice;

    public (int Chapter, int Level) GetUnlockCondition() => ToolHelper.ParsePair(unlock);

    public bool IsUnlock() =>
        GetUnlockCondition() switch
        {
            (_, 1) => true,
            // That level holds its key, and so the way to the next, until its second win.
            var (chapter, level) when Milestones.LateKey == new Milestone(chapter, level - 1) => Milestones
                .LateKey
                .TimesWon > 1,
            var (chapter, level) => DataController.Instance.GetLevelState(chapter, level - 1) > 0,
        };

    public Phrase GetItemUnlockMessage()
    {
        var (chapter, level) = GetUnlockCondition();

        return Phrase.Of("item_panel_message", level, DataController.Instance.GetRestaurantName(chapter));
    }

    public void Validate()
    {
        Require.Present(itemName);
        Require.Present(unlock);
        Require.That(Enum.IsDefined(id) && id != ItemType.None, $"there is no item {id}");
        Require.That(
            GetUnlockCondition() is (> 0 and <= DataController.MAX_RESTAURANT, > 0),
            "unlock must name a level"
        );
        Require.That(cost >= 0 && unitPrice >= 0, $"{itemName} costs less than nothing");
        Require.Within(cost, Ranges.Amount, $"{itemName}'s cost");
        Require.Within(unitPrice, Ranges.Amount, $"{itemName}'s unitPrice");
    }
}
