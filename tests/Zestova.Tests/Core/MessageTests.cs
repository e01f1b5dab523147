/*
 * Pins the order in which MessageManager calls subscribers, and what adding or removing one during
 * a send does.
 */
namespace Zestova.Tests.Core;

public class MessageTests
{
    const CookingMessageType Type = CookingMessageType.OnFoodServed;

    [Fact]
    public void Subscribers_hear_once_each_from_last_to_first_however_they_come_and_go_meanwhile()
    {
        using var game = new TestGame();
        var (bus, heard) = (MessageManager.Instance, "");
        var (a, b, late) = (
            new Listener(_ => heard += "a"),
            new Listener(_ => heard += "b"),
            new Listener(_ => heard += "l")
        );
        var meddler = new Listener(_ =>
        {
            heard += "m";
            bus.RemoveSubcriber(Type, b);
            bus.AddSubcriber(Type, late);
        });
        foreach (var listener in (Listener[])[a, b, a, meddler])
            bus.AddSubcriber(Type, listener);

        bus.SendMessage(Type);
        bus.SendMessage(CookingMessageType.OnCombo3);
        Assert.Equal("ma", heard);

        // The first send skipped b, already removed, and left out late, just added. The list is
        // now a, meddler, late, read backwards as "lma"; adding late again has no effect.
        bus.SendMessage(Type);
        Assert.Equal("malma", heard);
    }
}
