namespace Zestova.Playtest.Hosting;

public sealed partial class TestGame
{
    public LevelSelectorController LevelSelector => Find<LevelSelectorController>();

    /// <summary>Opens the menu with a restaurant's level list on it, for a player who has won so many of its levels.</summary>
    public TestGame OpenRestaurant(int chapter, int levelsWon)
    {
        EnsurePlayer();
        VisitMap(chapter, levelsWon).Menu.OnSelectRestaurant(chapter);
        return WaitForLevelList();
    }

    public TestGame SkipRestaurantLessons()
    {
        MenuLesson.KeyBox.Begin();
        MenuLesson.LateKey.Begin();
        foreach (var booster in LevelDataController.Boosters)
        {
            MenuLesson.Buying(booster).Begin();
            MenuLesson.Equipping(booster).Begin();
        }
        return this;
    }

    /// <summary>Waits until the list has selected its level, stopped scrolling and taken in any new key.</summary>
    public TestGame WaitForLevelList() =>
        WaitUntil(() =>
            App.Scenes.Find<LevelSelectorController>() is { currentLevelBtn.IsShown: true, List.isScrollDirty: false }
            && App.Scenes.Find<KeyBoxBtnController>() is not { isCollectingKey: true }
        );
}
