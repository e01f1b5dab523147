namespace Zestova.Playtest.Campaigning;

/// <summary>
/// A new player's way through the game, by taps alone. Each turn looks at the screen afresh and does the one thing
/// that it calls for, so whatever pops up, and in whatever order, must be dealt with as a person would.
/// </summary>
/// <param name="until">The level whose key ends the campaign.</param>
sealed partial class Campaign(TestGame game, (int Chapter, int Level) until, Player player)
{
    const float Glance = 0.3f;
    const float LookAtMap = 1.5f;
    const int MostTurnsBetweenLevels = 600;
    const int MostLossesInARow = 8;

    /// <summary>How a dialog is got rid of without buying or watching anything, in order of preference.</summary>
    static readonly string[] WaysOut = ["agree", "continue", "menu", "close", "claim", "ok"];

    int turns;
    int lossesInARow;
    bool isOver;

    public int Won { get; private set; }
    public int Lost { get; private set; }
    public int Keys { get; private set; }

    DataController Data => game.Data;

    /// <summary>The first restaurant whose last key box is still shut.</summary>
    int Chapter => 1 + Enumerable.Range(1, DataController.MAX_RESTAURANT).Count(Data.HasRestaurantRewarded);

    public void Play()
    {
        while (!isOver)
        {
            if (++turns > MostTurnsBetweenLevels)
                throw new PlaytestException($"Stuck in {game.Scene} with {Keys} keys");
            game.Wait(Glance);
            if (!game.IsSwitching)
                TakeTurn();
        }
    }

    void TakeTurn()
    {
        var scenes = game.App.Scenes;
        CheckNothingPilesUp();
        if (scenes.Find<GameController>() is { isEndGame: false })
            Cook();
        else if (game.CanTapLesson)
            AnswerLesson();
        else if (scenes.FindAll<Dialog>().LastOrDefault() is { } dialog and not DetailPanelController)
            Answer(dialog);
        else if (game.Shows<LoginController>())
            TryTap("play");
        else if (game.Shows<DetailPanelController>())
            UseRestaurantPanel();
        else if (game.Shows<MainMenuController>() && !game.Menu.isRewarding)
            UseMap();
    }

    void CheckNothingPilesUp()
    {
        if (game.App.Scenes.FindAll<Spotlight>().Count > 1)
            throw new PlaytestException("Two lessons show at once");
        var popups = game
            .App.Scenes.FindAll<Dialog>()
            .FindAll(dialog => dialog is { IsOpen: true } and not DetailPanelController);
        if (popups is [var under, var over, ..] && game.Shows<MainMenuController>())
            throw new PlaytestException($"{over.Name} has opened on top of {under.Name}");
    }

    void Cook()
    {
        var level = game.Level.Level;
        var result = game.PlayLevel(player);
        (Won, Lost, lossesInARow) = result.IsWon ? (Won + 1, Lost, 0) : (Won, Lost + 1, lossesInARow + 1);
        turns = 0;
        if (lossesInARow == MostLossesInARow)
            throw new PlaytestException($"Level {level.chapter}-{level.id} was lost {lossesInARow} times: {result}");
    }

    void AnswerLesson()
    {
        if (player.ReadsLessons)
            game.Learner.Answer();
        else
            game.TapLesson();
    }

    void Answer(Dialog dialog)
    {
        string[] choices = dialog is ZoneUnlockPanelController ? ["go"] : WaysOut;
        foreach (var name in choices)
            if (TryTap(dialog.Find<Button>(button => button.Name == name)))
                return;
        // Such a dialog is still on its way in, or has a button of its own that the back key stands for.
        if (game.Wait(1).App.Get<UIController>().GetCurrentUi() == dialog && dialog is not ResultPanel)
            game.Back();
    }

    void UseMap()
    {
        if (game.Wait(LookAtMap).Shows<Lesson>() || game.Shows<Dialog>() || !game.Shows<MainMenuController>())
            return;
        Keys = Data.GetTotalKeyGranted();
        if (Chapter > DataController.MAX_RESTAURANT)
            isOver = true;
        else if (Zone.Of(Chapter) != game.Menu.activeRestaurantCollection.zone)
            ScrollAndTap(game.Menu.Find("switch-zone"));
        else
            ScrollAndTap(game.Menu.Find($"restaurant{Chapter}"));
    }

    bool TryTap(string name) => TryTap(game.App.Scenes.Find(name));

    bool TryTap(Node? node)
    {
        if (node is null || !game.CanTap(node))
            return false;
        game.Tap(node);
        return true;
    }

    /// <summary>Taps something in a list or on the map, or else turns the wheel a notch towards it.</summary>
    void ScrollAndTap(Node? node)
    {
        if (TryTap(node) || node?.FindAbove<ScrollView>() is not { } view)
            return;
        var away = node.WorldPosition - view.WorldPosition;
        game.Wheel(view.WorldPosition, Math.Sign(view.Parent is RestaurantCollection ? away.X : -away.Y));
    }
}
