using System.Collections.Concurrent;

namespace Zestova.Engine.Storage;

/// <summary>The files that ship with the game. They never change, so games in one process share one of these.</summary>
public sealed class Content(string root)
{
    readonly ConcurrentDictionary<(string Path, Type Type), object> loaded = new();

    public static Content BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    /// <summary>The paths of the files in and below a folder, in order.</summary>
    public IReadOnlyList<string> List(string folder) =>
        Shared<string[]>(
            () =>
                Directory.Exists(Path.Combine(root, folder))
                    ?
                    [
                        .. Directory
                            .EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
                            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                            .Order(StringComparer.Ordinal),
                    ]
                    : [],
            folder
        );

    /// <summary>A file, parsed once for the whole process. Nobody may change the result.</summary>
    public T Load<T>(string path, Func<string, T> parse)
        where T : class =>
        (T)
            loaded.GetOrAdd(
                (path, typeof(T)),
                static (key, from) => from.parse(from.content.ReadText(key.Path)),
                (content: this, parse)
            );

    /// <summary>Something made from content, once for the whole process. Nobody may change the result.</summary>
    public T Shared<T>(Func<T> make, string name = "")
        where T : class => (T)loaded.GetOrAdd((name, typeof(T)), static (_, make) => make(), make);
}
