using System.Security.Cryptography;

namespace Bonkaro.Playtest;

/// <summary>Reads what has been saved of a doll's looks, for comparing one moment with another, once the writes have landed.</summary>
public static class SavedLooks
{
    private const string PhotoName = "FullBodyPhoto";

    public static string Choices(int role) =>
        string.Join(", ", DecorateDataModel.GetProgress(role).OrderBy(choice => choice.Key));

    /// <summary>A digest of the pixels of every paint file.</summary>
    public static string Paint(int role) => string.Join(", ", PaintPaths(role).Select(Digest));

    public static PixelTexture Read(string path) => PixelTexture.Decode(SaveFile.Read(path, int.MaxValue))!;

    public static IEnumerable<string> PaintPaths(int role)
    {
        SaveFile.WaitForWrites();
        return Directory.GetFiles(Path.GetDirectoryName(Util.GetPaintResultDir(role))!, $"Role{role}_*.png")
            .Where(path => !path.Contains(PhotoName))
            .Order();
    }

    /// <summary>A digest of the pixels of the cabinet's photo.</summary>
    public static string Photo(int role) => Digest($"{Util.GetPaintResultDir(role)}_{PhotoName}.png");

    private static string Digest(string path) => $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(Read(path).Rgba))}";
}
