/*
 * Makes a picture of each named step in the scripted lessons. Steps without a name get no shot but
 * still count: in combo, jam has index 3, so its shot is tutorial-combo-4-jam and FollowHand gets
 * 3.
 */
namespace Zestova.Playtest.Shots;

sealed class TutorialShots : IShots
{
    /// <summary>A scene's steps, by what they point at. Those without a name are like one that is pictured already.</summary>
    static readonly (string Name, string Scene, string?[] Steps)[] Scripts =
    [
        ("first", SceneNames.FirstLesson, ["welcome", "order", "bread", "oven", "jam", "plate"]),
        ("combo", "Restaurant19_2", ["intro", "tea", null, "jam", "bar"]),
        ("ice-cream", "Restaurant19_3", ["uneasy", "give", "cheered"]),
        ("pudding", "Restaurant19_4", ["button"]),
        ("hot-dog", "Restaurant16_1", ["order", null, "grill"]),
        ("pizza", "Restaurant17_1", [null, "topping", "board", "oven"]),
        ("miso", "Restaurant7_2", [null, "holder", "bowl"]),
        ("bistro", "Restaurant9_1", ["order", "side", null, null, null, null, "stew"]),
        ("kebab", "Restaurant10_1", [null, "pita", null, "spit", null, "second-order", "freezer"]),
    ];

    /// <summary>
    /// Index must come before the null filter, since filtering first would renumber the steps and
    /// send FollowHand to the wrong one.
    /// </summary>
    public IEnumerable<Shot> All =>
        from script in Scripts
        from step in script.Steps.Index()
        where step.Item is not null
        select new Shot($"tutorial-{script.Name}-{step.Index + 1}-{step.Item}", game =>
            game.EnterTutorial(script.Scene).FollowHand(step.Index).WaitFor<Spotlight>()
        );
}
