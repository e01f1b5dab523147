namespace Zestova.Playtest.Bot;

/// <summary>Plays the level on the screen at a player's pace, by taps alone.</summary>
sealed class Hands(TestGame game, Player player)
{
    /// <summary>Seconds between two looks while there is nothing to do.</summary>
    const float Glance = 0.1f;
    const float DoubleTapGap = 0.15f;

    /// <summary>Seconds for which a part of the kitchen may be covered, as by the loading screen, before that is a fault.</summary>
    const float LongestCover = 10;

    readonly LevelScene scene = game.Level;
    readonly Chef chef = new(game.Level, player);
    bool isAlert;
    float coveredFor;

    /// <summary>Makes one move, or lets a moment pass.</summary>
    public void Act()
    {
        KitchenReach.Check(game);
        if (player.ReadsLessons && game.CanTapLesson)
        {
            game.Learner.Answer();
            (isAlert, coveredFor) = (false, 0);
            return;
        }
        var move = player.Cooks && scene.Controller.isPlaying ? chef.NextMove(game.App.Time.Now) : null;
        if (move is null || !game.App.Input.Reaches(move.Target))
        {
            isAlert = false;
            if (!ClearTheWay() && move is not null && (coveredFor += Glance) > LongestCover)
                throw new PlaytestException(
                    $"{move.Target} is covered by {game.App.Input.NodeAt(move.Target.WorldPosition)}"
                );
            game.Wait(Glance);
        }
        else if (isAlert)
            Make(move);
        else
        {
            isAlert = true;
            game.Wait(player.Reaction);
        }
    }

    void Make(Move move)
    {
        var start = game.Clock.GetUtcNow();
        // A lesson whose clock runs only points, and a tap on what it points at answers it.
        var step = game.App.Scenes.Find<Spotlight>();
        var sentence = TestGame.SentenceOf(step);
        game.Tap(move.Target.WorldPosition);
        if (move.IsDoubleTap)
            game.Wait(DoubleTapGap).Tap(move.Target.WorldPosition);
        game.CountIfAnswered(step, sentence);
        var spent = (float)(game.Clock.GetUtcNow() - start).TotalSeconds;
        game.Wait((move.IsDoubleTap ? 2 : 1) / player.TapsPerSecond - spent);
        coveredFor = 0;
    }

    /// <summary>Taps through a lesson, or turns a rescue down. False if neither is showing.</summary>
    bool ClearTheWay()
    {
        if (game.CanTapLesson)
            game.TapLesson();
        else if (scene.Controller.waiting && (game.CanTap("close") || game.CanTap("claim")))
            game.Tap(game.CanTap("close") ? "close" : "claim");
        else
            return false;
        game.Wait(player.Reaction);
        return true;
    }
}
