/*
 * Ties each holiday to its row of settings: key prefix, first-show preference, analytics name,
 * slot in the event schedule and look. The classes add no behaviour, since SeasonPackController
 * runs the clock, button and panel from the Season it is given. The key and the first-show name
 * double as stored preference names, so changing one makes the game forget what players have
 * already seen or bought under it.
 */
using static Zestova.Shop.Seasons.SeasonLooks;

namespace Zestova.Shop.Seasons;

/// <summary>
/// Key "vd" gives the clock preference vd_pack and the pack names vd1 to vd4; a purchase of pack 2
/// is logged as ValentineDay_2.
/// </summary>
public sealed class ValentinePackController()
    : SeasonPackController(new("vd", "HasShowValentine", "ValentineDay_", e => e.valentine, Valentine));

public sealed class WomenDayPackController()
    : SeasonPackController(new("wd", "HasShowWomenDay", "WomenDay_", e => e.womenday, Women));

public sealed class EasterDayPackController()
    : SeasonPackController(new("ed", "HasShowEasterDay", "EasterDay_", e => e.easterday, Easter));

/// <summary>
/// The key must not repeat Easter's "ed", or the two would share a clock and bought marks.
/// </summary>
public sealed class EarthDayPackController()
    : SeasonPackController(new("etd", "HasShowEarthDay", "EarthDay_", e => e.earthday, Earth));

public sealed class FatherDayPackController()
    : SeasonPackController(new("fd", "HasShowFatherDay", "FatherDay_", e => e.fatherday, Father));

public sealed class MotherDayPackController()
    : SeasonPackController(new("md", "HasShowMotherDay", "MotherDay_", e => e.motherday, Mother));

public sealed class UsDayPackController()
    : SeasonPackController(new("usd", "HasShowUsDay", "UsDay_", e => e.usday, Independence));

public sealed class LammasDayPackController()
    : SeasonPackController(new("lmd", "HasShowLammasDay", "LammasDay_", e => e.lammasday, Lammas));

public sealed class CheeseburgerDayPackController()
    : SeasonPackController(
        new("cbd", "HasShowCheeseBurgerDay", "CheeseburgerDay_", e => e.cheeseburgerday, Cheeseburger)
    );

public sealed class InternationalChefsDayPackController()
    : SeasonPackController(
        new("icd", "HasShowInternationalChefsDay", "InternationalChefsDay_", e => e.internationalchefday, Chefs)
    );

public sealed class HalloweenDayPackController()
    : SeasonPackController(new("hld", "HasShowHalloweenDay", "HalloweenDay_", e => e.halloweenday, Halloween));

public sealed class SingleDayPackController()
    : SeasonPackController(new("sd", "HasShowSingleDay", "SingleDay_", e => e.singleday, Singles));

public sealed class ThanksGivingDayPackController()
    : SeasonPackController(
        new("tgd", "HasShowThanksGivingDay", "ThanksGivingDay_", e => e.thanksgivingday, Thanksgiving)
    );

public sealed class BlackFriDayPackController()
    : SeasonPackController(new("bfd", "HasShowBlackFriDay", "BlackFriDay_", e => e.blackfriday, BlackFriday));

/// <summary>
/// NoelSeason fills in its own row; its log name is null, so SeasonPack skips the purchase event.
/// </summary>
public sealed class NoelDayPackController() : SeasonPackController(new NoelSeason());
