namespace Zestova.Shop.Seasons;

/// <summary>Christmas has packs of its own, under bare ids.</summary>
public sealed record NoelSeason() : Season("ne", "HasShowNoelDay", null, schedule => schedule.noelday, SeasonLooks.Noel)
{
    protected override Pack PackNumbered(int number) => IAPPackHelper.BuiltIn($"{Key}{number}");
}
