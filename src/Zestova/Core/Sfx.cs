/*
 * Names the sound effects as string constants, which callers hand to the audio controller, as
 * ButtonClickAudio and UIController do. All gathers the same names by reflection over the public
 * fields, so a new constant joins it without being listed twice. Any public field added here must
 * be a const: GetRawConstantValue throws on a static readonly one, and All would fail while it is
 * enumerated.
 */
namespace Zestova.Core;

/// <summary>The sound effects, each the name of a score in content/Sound.</summary>
public static class Sfx
{
    /// <summary>
    /// The click of every ButtonClickAudio whose BtnClickAudio is not set otherwise.
    /// </summary>
    public const string Tap = "tap";
    /// <summary>
    /// The value is what names the score, not the constant: here it has a hyphen, as in LevelUp.
    /// </summary>
    public const string PopUp = "pop-up";
    /// <summary>
    /// PollBackKey plays this only if the top panel is no longer open after its OnHide.
    /// </summary>
    public const string Close = "close";
    public const string Toggle = "toggle";
    public const string Denied = "denied";
    public const string Pick = "pick";
    public const string Place = "place";
    public const string Topping = "topping";
    public const string Serve = "serve";
    public const string Sizzle = "sizzle";
    public const string Bake = "bake";
    public const string Boil = "boil";
    public const string Chop = "chop";
    public const string Pour = "pour";
    public const string Churn = "churn";
    public const string Ready = "ready";
    public const string Burn = "burn";
    public const string Trash = "trash";
    public const string Coin = "coin";
    public const string Coins = "coins";
    public const string Ruby = "ruby";
    public const string Heart = "heart";
    public const string Objective = "objective";
    public const string Combo3 = "combo3";
    public const string Combo4 = "combo4";
    public const string Combo5 = "combo5";
    public const string Arrive = "arrive";
    public const string Happy = "happy";
    public const string Uneasy = "uneasy";
    public const string Cross = "cross";
    public const string Tick = "tick";
    public const string Whoosh = "whoosh";
    public const string Booster = "booster";
    public const string Reward = "reward";
    public const string Chest = "chest";
    public const string Key = "key";
    public const string Star = "star";
    public const string Unlock = "unlock";
    public const string Upgrade = "upgrade";
    public const string LevelUp = "level-up";
    public const string Purchase = "purchase";
    public const string Energy = "energy";
    public const string Confetti = "confetti";
    public const string Airplane = "airplane";

    /// <summary>Every effect above, so that all can be rendered before they are first needed.</summary>
    public static IEnumerable<string> All =>
        typeof(Sfx).GetFields().Select(constant => constant.GetRawConstantValue()).OfType<string>();
}
