namespace Zestova.Menu.Levels;

/// <summary>A lesson of the restaurant panel that is given once.</summary>
/// <param name="Id">Its entry among the player's completed tutorials.</param>
/// <param name="OldKey">The preference in which earlier versions noted it.</param>
public sealed record MenuLesson(int Id, string OldKey)
{
    public static readonly MenuLesson KeyBox = new(6000, "key_box");
    public static readonly MenuLesson LateKey = new(62, "level6_2_tut");

    public bool IsDone => DataController.Instance.GetTutorialData().Contains(Id) || new Pref<int>(OldKey).IsOn;

    public static MenuLesson Buying(ItemType booster) => new((int)booster + 1, $"item_buy_tut{(int)booster}");

    public static MenuLesson Equipping(ItemType booster) => new((int)booster, $"item_equip_tut{(int)booster}");

    /// <summary>True if the lesson is to be given now. Either way it is recorded as done.</summary>
    public bool Begin()
    {
        var wasDone = IsDone;
        DataController.Instance.HasRestaurantTutorial(Id);
        return !wasDone;
    }
}
