using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Zestova.Core.Configuration.Values;

/// <summary>The checks of <see cref="IConfigRecord.Validate"/>. Each names the field that fails it.</summary>
public static class Require
{
    public static void That([DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
            throw new FormatException(reason);
    }

    public static void Present([NotNull] object? value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        That(value is not null, $"{field} is missing");

    /// <summary>The number lies within the range of what it feeds (<see cref="Ranges"/>).</summary>
    public static void Within(
        double value,
        ValueRange range,
        [CallerArgumentExpression(nameof(value))] string field = ""
    ) => That(range.Holds(value), $"{field} is {value}, outside {range}");

    /// <summary>The list has enough numbers, and each lies within the range of what it feeds.</summary>
    public static void Entries(
        [NotNull] IReadOnlyCollection<int>? list,
        int atLeast,
        ValueRange range,
        [CallerArgumentExpression(nameof(list))] string field = ""
    ) => Entries(list, atLeast, number => range.Holds(number), field);

    /// <summary>The list has enough entries, none of them null, and each passes the test if one is given.</summary>
    public static void Entries<T>(
        [NotNull] IReadOnlyCollection<T>? list,
        int atLeast,
        Func<T, bool>? isValid = null,
        [CallerArgumentExpression(nameof(list))] string field = ""
    )
    {
        if (list is null || list.Count < atLeast)
            throw new FormatException($"{field} needs {atLeast} or more entries");
        foreach (var entry in list)
            if (entry is null || isValid?.Invoke(entry) == false)
                throw new FormatException($"{field} has the bad entry '{entry}'");
    }

    /// <summary>The list has enough records, and each is valid.</summary>
    public static void Records<T>(
        [NotNull] IReadOnlyCollection<T>? list,
        int atLeast,
        [CallerArgumentExpression(nameof(list))] string field = ""
    )
        where T : IConfigRecord
    {
        Entries(list, atLeast, field: field);
        foreach (var record in list)
            record.Validate();
    }
}
