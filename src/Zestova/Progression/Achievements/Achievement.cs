/*
 * Joins one configured definition to one saved progress record, and answers from the two what a
 * row shows and whether it can be claimed. Nothing is cached: idDone in the record fixes the tier,
 * and the tier picks the entry in Target and Reward, so the properties move on by themselves after
 * Claim. Pictures doubles as the list of counted achievements, since a definition whose id is
 * absent from it fails validation.
 */
using static Zestova.Progression.Achievements.AchivementID;

namespace Zestova.Progression.Achievements;

/// <summary>An achievement as the player stands with it: its definition read against its saved progress.</summary>
public sealed class Achievement(AchivementDataDefault definition, AchivementData progress)
{
    /// <summary>
    /// Metals in ItemAchivement needs one entry more than this, for no tier claimed.
    /// </summary>
    public const int Tiers = 3;

    /// <summary>What stands on the medal of each achievement that the game counts.</summary>
    public static readonly IReadOnlyDictionary<AchivementID, string> Pictures = new Dictionary<AchivementID, string>
    {
        [Achivement_1] = "breakfast/toast",
        [Achivement_2] = "icons/fire",
        [Achivement_3] = "breakfast/tea",
        [Achivement_4] = "diner/whole-bun",
        [Achivement_5] = "diner/cola",
        [Achivement_6] = "diner/sausage-cooked",
        [Achivement_7] = "diner/fries",
        [Achivement_8] = "waffles/waffle",
        [Achivement_9] = "waffles/crepe",
        [Achivement_10] = "waffles/juice",
        [Achivement_12] = ItemType.Anti_OverCook.Icon(),
        [Achivement_13] = ItemType.Double_Coin.Icon(),
        [Achivement_14] = ItemType.Instant_Cook.Icon(),
        [Achivement_15] = "icons/customers",
        [Achivement_16] = "icons/coins",
        [Achivement_17] = "rewards/combo-3",
        [Achivement_18] = "rewards/combo-4",
        [Achivement_19] = "rewards/combo-5",
        [Achivement_20] = ItemType.Add_Customers.Icon(),
        [Achivement_21] = ItemType.Add_Seconds.Icon(),
        [Achivement_22] = "icons/heart",
        [Achivement_23] = "breakfast/building",
        [Achivement_24] = "boardwalk/building",
        [Achivement_25] = "pizzeria/building",
        [Achivement_26] = "icons/dish",
    };

    public AchivementID Id => definition.Id;

    public Phrase Name => Phrase.Of($"achi_Name_{definition.id}");

    public Phrase Description => Phrase.Of($"achi_Des_{definition.id}", Target);

    public int Value => progress.CurrentValue;

    /// <summary>
    /// The clamp keeps a saved count outside 0 to 3 from indexing past the medal paints.
    /// </summary>
    public int TiersClaimed => Math.Clamp(progress.idDone, 0, Tiers);

    public int Target => definition.Target[NextTier];

    public int Reward => definition.Reward[NextTier];

    public bool IsFinished => TiersClaimed == Tiers;

    public bool IsClaimable => !IsFinished && Value >= Target;

    /// <summary>The tier being worked for; the last one, once all are claimed.</summary>
    int NextTier => Math.Min(TiersClaimed, Tiers - 1);

    /// <summary>
    /// Does not test IsClaimable itself, so the caller must, as OnBtnClaimClick does.
    /// </summary>
    public void Claim()
    {
        // Reward follows idDone and is read only when the callback runs, so raising idDone ahead
        // of this call would pay the following tier: with idDone 1, tier 2 is claimed for
        // Reward[1], not Reward[2].
        DataController.Instance.Claim(Core.Player.Record.Claim.Achievement(progress.id, TiersClaimed + 1), () =>
            DataController.Instance.AddRubies(Reward)
        );
        progress.idDone = TiersClaimed + 1;
        DataController.Instance.SaveData(true);
    }
}
