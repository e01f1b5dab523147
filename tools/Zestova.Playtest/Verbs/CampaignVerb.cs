/*
 * Plays one Campaign up to a chosen level inside Try, then checks the first hour if that level
 * lies far enough on, and reloads the game whole. The options settle where play stops and who
 * plays. Whether the run holds is Try's answer alone; the counts only describe it.
 */
using System.CommandLine;
using Zestova.Playtest.Campaigning;

namespace Zestova.Playtest.Verbs;

sealed class CampaignVerb : Verb
{
    const int FramesPerSecond = 30;
    const string GameName = "player";

    readonly Option<(int Chapter, int Level)> until = new("--until")
    {
        HelpName = "C-L",
        Description = "The last level to play; by default the game's last",
        DefaultValueFactory = _ => (DataController.MAX_RESTAURANT, 99),
        CustomParser = given =>
        {
            // One dash between two integers passes: 2-5 gives (2, 5), while 2 and 2-5-1 are
            // refused.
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

    static readonly Player[] Players = [Player.Casual, Player.Learner];

    readonly Option<string> playerName = new("--player")
    {
        Description = "Who plays the levels and answers the lessons",
        DefaultValueFactory = _ => Player.Casual.Name,
    };

    public CampaignVerb()
        : base("campaign", "Plays from an empty data folder through the real menus, lessons and offers")
    {
        KeepsDataIn(GameName);
        Add(until);
        Add(playerName.AcceptOnlyFromAmong([.. Players.Select(player => player.Name)]));
    }

    protected override (string Figure, bool Holds) Run(ParseResult given, TestSetup setup)
    {
        var last = given.GetValue(until);
        // First finds a match because the option accepts only names taken from Players.
        var player = Players.First(known => known.Name == given.GetValue(playerName));
        // Assigned before Play starts, so a run that fails midway still reports its counts.
        Campaign? campaign = null;
        var holds = Try(
            setup with
            {
                FramesPerSecond = FramesPerSecond,
            },
            GameName,
            $"--until {last.Chapter}-{last.Level} --player {player.Name}",
            game =>
            {
                (campaign = new Campaign(game, last, player)).Play();
                // Tuples compare the chapter first and the level only on a tie, so 2-1 comes after
                // 1-9.
                if (last.CompareTo(FirstHour.End) >= 0)
                    FirstHour.Check(game);
                game.ReloadWhole();
            }
        );
        return ($"keys {campaign?.Keys}, levels {campaign?.Won}, lost {campaign?.Lost}", holds);
    }
}
