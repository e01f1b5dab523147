/*
 * Lays out the level-up dialog: a star with the level number, the ruby tile and a claim button
 * that leads to OnClickClaim.
 */
namespace Zestova.Progression.Tips;

public sealed partial class LevelUpPanelController
{
    /// <summary>
    /// Kept in a field because claiming starts the ruby flight and the sparkles from its position.
    /// </summary>
    readonly RewardTile rewardText;

    LevelUpPanelController(int level, int rewards)
    {
        this.rewards = rewards;
        rewardText = new RewardTile(ItemType.Ruby.Icon(), rewards);
        var badge = Kit.Radiant("icons/star", 230).With(new Label(level, Texts.OnColor(72), 130).At(0, -12));
        var content = new Column(
            24,
            new Row(50, new Sprite("people/chef-cheer", 260, 400), badge, rewardText),
            Kit.GreenButton("claim", OnClickClaim, 420)
        );
        Body.Add(new DialogFrame(Phrase.Of("tip_level_up"), content, onClose: null, Faces.Purple));
    }
}
