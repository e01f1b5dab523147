namespace Zestova.Events.Restaurants;

/// <summary>Shows what an event restaurant's next key box holds, and how long there is to win it.</summary>
public sealed class EventRewardIntroController : Dialog
{
    /// <param name="onPlay">Null where the map is already open underneath.</param>
    public EventRewardIntroController(int eventId, Action? onPlay = null)
    {
        var theme = EventTheme.Of(eventId);
        var offer = new Column(
            30,
            new Row(16, new Sprite("icons/chest", 110), Kit.Body(Phrase.Of("event_intro"), 520, lines: 2)),
            new Row(20, Cards(EventKeyBoxes.Coming(eventId))),
            new WeekCountdown(eventId),
            Kit.GreenButton("play", () => Close(onPlay), 400)
        );
        var title = EventDataController.Instance.GetRestaurantName(eventId);
        Body.Add(new DialogFrame(title, new Row(36, theme.Postcard(440, offer.Size.Y), offer), OnHide, theme.Face));
    }

    /// <summary>The boosters, whatever their kinds, share one card.</summary>
    static IEnumerable<RewardTile> Cards(Items[] box)
    {
        const float Size = 200;
        var boosters = 0;
        foreach (var (item, amount) in box)
        {
            if (item == ItemType.Ruby)
                yield return new(item.Icon(), amount, Size);
            else if (item == ItemType.UnlimitedEnergy)
                yield return new(item.Icon(), Phrase.Of("event_minutes", amount), Size);
            else
                boosters += amount;
        }
        if (boosters > 0)
            yield return new("icons/gift:teal", boosters, Size);
    }
}
