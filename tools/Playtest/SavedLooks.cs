using System.Security.Cryptography;

namespace Bonkaro.Playtest;

/// <summary>Reads what has been saved of a doll's looks, for comparing one moment with another.</summary>
public static class SavedLooks
{
    private const string PhotoName = "FullBodyPhoto";

    // The photo is taken at 20 pixels to the world unit.
    private const int CellPixels = 20;

    // A doll's breathing shifts its edges a little, which changes a cell by less than this.
    private const int PlainDifference = 70;

    public static string Choices(int role) =>
        string.Join(", ", DecorateDataModel.GetProgress(role).OrderBy(choice => choice.Key));

    /// <summary>A digest of the pixels of every paint file.</summary>
    public static string Paint(int role) => string.Join(", ", PaintPaths(role).Select(path =>
        $"{Path.GetFileName(path)} {Convert.ToHexString(SHA256.HashData(Read(path).Rgba))[..8]}"));

    public static PixelTexture Read(string path) => PixelTexture.Decode(File.ReadAllBytes(path))!;

    public static IEnumerable<string> PaintPaths(int role) =>
        Directory.GetFiles(Path.GetDirectoryName(Util.GetPaintResultDir(role))!, $"Role{role}_*.png")
            .Where(path => !path.Contains(PhotoName))
            .Order();

    /// <summary>The cabinet's photo, averaged over cells of one world unit, as text.</summary>
    public static string Photo(int role)
    {
        var photo = Read($"{Util.GetPaintResultDir(role)}_{PhotoName}.png");
        int columns = (photo.Width / CellPixels) + 1;
        int[] sums = new int[columns * ((photo.Height / CellPixels) + 1) * 4];
        var rgba = photo.Rgba;
        for (int i = 0; i < rgba.Length; i++)
        {
            var (y, x) = Math.DivRem(i / 4, photo.Width);
            sums[(((y / CellPixels * columns) + (x / CellPixels)) * 4) + (i % 4)] += rgba[i];
        }

        return Convert.ToBase64String([.. sums.Select(sum => (byte)(sum / (CellPixels * CellPixels)))]);
    }

    public static bool LookAlike(string photo, string other) =>
        Convert.FromBase64String(photo).Zip(Convert.FromBase64String(other))
            .All(pair => Math.Abs(pair.First - pair.Second) < PlainDifference);
}
