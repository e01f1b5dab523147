namespace Zestova.Core.Messages;

/// <summary>What a <see cref="Message"/> reports, and the values that it carries, in order.</summary>
public enum CookingMessageType
{
    /// <summary><see cref="Objective"/>, <see cref="Limit"/>, <see cref="Condition"/>, chapter, level id.</summary>
    OnGameStart = 0,
    OnGameEnd = 1,

    /// <summary>The level's state, then the burned, thrown-away and unserved counts.</summary>
    OnWinGame = 2,
    OnLoseGame = 3,
    OnCombo3 = 4,
    OnCombo4 = 5,
    OnCombo5 = 6,

    /// <summary>The difference in gold, sent while the old amount is still stored.</summary>
    OnCoinChange = 7,

    /// <summary><see cref="Condition"/>, position; a bin adds itself.</summary>
    OnConditionViolate = 11,

    /// <summary>The position of a seated customer's heart.</summary>
    HeartGoal = 12,

    /// <summary>The <see cref="ItemType"/> used.</summary>
    OnUseItem = 13,

    /// <summary>The new level, the cost.</summary>
    OnUpgradeIngredient = 14,

    /// <summary>The new level, the cost.</summary>
    OnUpgradeMachine = 15,

    /// <summary>Food id, the position of its order icon.</summary>
    OnFoodOrder = 101,
    OnFoodServed = 151,
    OnOrderCompleted = 152,
    OnHeartReceived = 153,

    /// <summary>Chapter, level id.</summary>
    OnOpenLevelSelect = 201,

    /// <summary><see cref="Condition"/>, position, the station.</summary>
    OnFoodBurned = 301,

    /// <summary>Chapter, level id.</summary>
    OnFocusLevel = 333,
}
