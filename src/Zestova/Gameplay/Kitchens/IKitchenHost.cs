namespace Zestova.Gameplay.Kitchens;

/// <summary>What a kitchen needs of the level around it.</summary>
public interface IKitchenHost
{
    bool isPlaying { get; }

    /// <summary>Whether a waiting customer wants this food.</summary>
    bool CheckFood(int foodId);

    /// <summary>Gives a food to a customer. The food goes back to its pool as soon as this returns.</summary>
    void ServeFood(Food food);

    void OnFoodBurned(int foodId);

    void SendMessageBurnedViolate(Vector2 position);

    void OnPlayerThrowFood(int id);
}
