/*
 * Saves a bitmap as PNG, making missing folders first and overwriting a file already there.
 */
namespace Zestova.Playtest.Support;

public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
