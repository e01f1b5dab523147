/*
 * Holds one EventSetting per season and lists them by name, so that they can be walked without
 * naming the fields. A remote schedule stands or falls as a whole: one bad season refuses the
 * text, and the built-in schedule is read instead.
 */
namespace Zestova.Core.Configuration.Values;

/// <summary>The schedule of the fifteen seasonal packs.</summary>
public sealed class EventData : IConfigRecord
{
    /// <summary>
    /// An entry left out of the text keeps this default, whose placeholder dates Validate accepts
    /// without reading them.
    /// </summary>
    public EventSetting valentine = new();
    public EventSetting womenday = new();
    public EventSetting easterday = new();
    public EventSetting earthday = new();
    public EventSetting fatherday = new();
    public EventSetting motherday = new();
    public EventSetting usday = new();
    public EventSetting lammasday = new();
    public EventSetting cheeseburgerday = new();
    public EventSetting internationalchefday = new();
    public EventSetting halloweenday = new();
    public EventSetting singleday = new();
    public EventSetting thanksgivingday = new();
    public EventSetting blackfriday = new();
    public EventSetting noelday = new();

    /// <summary>Each season's entry under its name.</summary>
    public (string Name, EventSetting Setting)[] Seasons =>
        [
            (nameof(valentine), valentine),
            (nameof(womenday), womenday),
            (nameof(easterday), easterday),
            (nameof(earthday), earthday),
            (nameof(fatherday), fatherday),
            (nameof(motherday), motherday),
            (nameof(usday), usday),
            (nameof(lammasday), lammasday),
            (nameof(cheeseburgerday), cheeseburgerday),
            (nameof(internationalchefday), internationalchefday),
            (nameof(halloweenday), halloweenday),
            (nameof(singleday), singleday),
            (nameof(thanksgivingday), thanksgivingday),
            (nameof(blackfriday), blackfriday),
            (nameof(noelday), noelday),
        ];

    /// <summary>An entry that fails is named in the reason.</summary>
    public void Validate()
    {
        foreach (var (name, season) in Seasons)
            try
            {
                // A text that sets an entry to null overwrites its default, so this has to come
                // before the call on season.
                Require.That(season is not null, "it is missing");
                season.Validate();
            }
            catch (FormatException fault)
            {
                // The type must stay FormatException, since TryReadRemote catches only that and
                // JsonException. A null halloweenday gives a reason that starts with
                // "halloweenday: " and so shows which entry to look at.
                throw new FormatException($"{name}: {fault.Message}", fault);
            }
    }
}
