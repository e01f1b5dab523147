namespace Zestova.Core.Configuration.Values;

/// <summary>The schedule of the fifteen seasonal packs.</summary>
public sealed class EventData : IConfigRecord
{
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

    public EventSetting[] Seasons =>
        [
            valentine,
            womenday,
            easterday,
            earthday,
            fatherday,
            motherday,
            usday,
            lammasday,
            cheeseburgerday,
            internationalchefday,
            halloweenday,
            singleday,
            thanksgivingday,
            blackfriday,
            noelday,
        ];

    public void Validate() => Require.Records(Seasons, 0);
}
