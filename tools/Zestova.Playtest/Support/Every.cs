namespace Zestova.Playtest.Support;

static class Every
{
    /// <summary>One of each class of this tool that is a <typeparamref name="T"/>, so that adding one is only writing it.</summary>
    public static IEnumerable<T> Made<T>() =>
        typeof(Every)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .Select(Activator.CreateInstance)
            .Cast<T>();
}
