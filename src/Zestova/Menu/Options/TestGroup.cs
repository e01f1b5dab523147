/*
 * Offers testers a row of shortcuts that start a chosen level, change the rubies, reset the flash
 * sale or wipe the data. The two text fields are read by PlayAnyLevel alone; the other buttons
 * need no input.
 */
namespace Zestova.Menu.Options;

/// <summary>The short cuts that the settings show on a tester's device.</summary>
public sealed class TestGroup : Row
{
    readonly TextField ChapterInf = Kit.Field("Chapter", 220).Named("chapter");
    readonly TextField LevelInf = Kit.Field("Level", 180).Named("level");

    public TestGroup()
        : base(12) =>
        this.With(
            ChapterInf,
            LevelInf,
            ShortCut("Play", PlayAnyLevel),
            ShortCut("+Ruby", Data.CheatRuby),
            ShortCut("-Ruby", Data.RemoveRuby),
            ShortCut("Sale", ResetFlashSale),
            ShortCut("Wipe", OnClickClearAllData)
        );

    static DataController Data => DataController.Instance;

    public void PlayAnyLevel()
    {
        if (ChapterInf.Text == "" || LevelInf.Text == "")
            return;
        // Text that is no whole number is logged, but a number out of range does nothing: level 0,
        // or level 41 in a restaurant of 40, starts no scene.
        if (!int.TryParse(ChapterInf.Text, out var chapter) || !int.TryParse(LevelInf.Text, out var level))
            App.Log.Information("Can't Parse");
        else if (Data.GetRestaurantById(chapter) is { } restaurant && level >= 1 && level <= restaurant.LevelCount)
        {
            // The level is loaded and the chapter set before the scene changes, and LoadScene is
            // told to save the data as well.
            var levels = LevelDataController.Instance;
            levels.LoadLevel(chapter, level);
            levels.ForgetWin();
            Data.currentChapter = chapter;
            SceneController.Instance.LoadScene(restaurant.sceneName, saveData: true);
        }
    }

    public static void ResetFlashSale() => (ShopPrefs.FlashSaleWait.Value, ShopPrefs.FlashSaleShown.Value) = (0, 0);

    public static void OnClickClearAllData()
    {
        Data.ResetAllData();
        Zone.All[0].Enter();
    }

    static Node ShortCut(string word, Action onClick) =>
        new TextButton(word, Faces.Purple, onClick, 170, 80).Named(word);
}
