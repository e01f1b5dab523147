using System.Collections.Frozen;

namespace Zestova.Gameplay.Kitchens.Description;

/// <summary>Makes the classes that kitchen files name, so that a new one needs only to be written.</summary>
static class KitchenParts
{
    static readonly FrozenDictionary<string, Type> Types = typeof(KitchenParts)
        .Assembly.GetExportedTypes()
        .Where(type => type is { IsAbstract: false, IsNested: false } && type.IsAssignableTo(typeof(Node)))
        .ToFrozenDictionary(type => type.Name);

    public static Type Require<T>(string name) =>
        Types.GetValueOrDefault(name) is { } type && type.IsAssignableTo(typeof(T))
            ? type
            : throw new InvalidDataException($"'{name}' is not a kind of {typeof(T).Name}");

    public static T Make<T>(string name, params object[] arguments) =>
        (T)Require<T>(name).GetConstructors().Single().Invoke(arguments);
}
