namespace Zestova.Gameplay.Customers;

/// <summary>A customer's skin: the sprites behind the body, of the body and head, and in front of the face.</summary>
public sealed record Person(int Id, string[] Back, string Body, string Head, string[] Front)
{
    public static IReadOnlyList<Person> All => App.Current.Content.Load("People.json", Json.ParseDescription<Person[]>);

    /// <summary>Skins from the Santa's id up have to be won.</summary>
    public bool HasUnlock => Id < CustomerController.SANTA_SKIN_ID || DataController.Instance.HasUnlockCustomerSkin(Id);
}
