namespace Zestova.Tutorials.Lessons.InMenu;

/// <summary>A lesson on the restaurant panel.</summary>
public abstract class RestaurantLesson : Lesson
{
    protected MainMenuController Menu => App.Scenes.Require<MainMenuController>();
    protected LevelSelectorController LevelSelector => Menu.detailPanel.levelSelectorController;

    /// <summary>Until a newly won key is in its box and the list has stopped gliding.</summary>
    protected Wait ListAtRest() =>
        Wait.Until(() =>
            !LevelSelector.List.isScrollDirty && App.Scenes.Find<KeyBoxBtnController>() is not { isCollectingKey: true }
        );
}
