using System.CommandLine;
using Zestova.Playtest.Campaigning;

namespace Zestova.Playtest.Verbs;

sealed class CampaignVerb : Verb
{
    const int FramesPerSecond = 30;

    readonly Option<(int Chapter, int Level)> until = new("--until")
    {
        HelpName = "C-L",
        Description = "The last level to play; by default the game's last",
        DefaultValueFactory = _ => (DataController.MAX_RESTAURANT, 99),
        CustomParser = given =>
        {
            if (
                given.Tokens[0].Value.Split('-') is [var c, var l]
                && int.TryParse(c, out var chapter)
                && int.TryParse(l, out var level)
            )
                return (chapter, level);
            given.AddError("--until takes a restaurant and a level, such as 2-5.");
            return default;
        },
    };

    public CampaignVerb()
        : base("campaign", "Plays from an empty data folder through the real menus, lessons and offers") => Add(until);

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var last = given.GetValue(until);
        Campaign? campaign = null;
        var holds = Try(
            setup with
            {
                FramesPerSecond = FramesPerSecond,
            },
            "player",
            $"--until {last.Chapter}-{last.Level}",
            game =>
            {
                (campaign = new Campaign(game, last)).Play();
                if (last.CompareTo(FirstHour.End) >= 0)
                    FirstHour.Check(game);
            }
        );
        return ($"keys {campaign?.Keys}, levels {campaign?.Won}, lost {campaign?.Lost}", holds);
    }
}
