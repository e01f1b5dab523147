namespace Zestova.Playtest.Support;

/// <summary>The source tree that the tool was built in, for the verbs that write to it.</summary>
public static class Checkout
{
    public static string PathOf(string relative)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Zestova.slnx")))
                return Path.Combine(folder.FullName, relative);
        throw new PlaytestException("This must be run from within the game's source tree");
    }
}
