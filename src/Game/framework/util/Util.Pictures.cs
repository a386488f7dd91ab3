/*
 * Copies, mirrors and decodes textures and converts colours; each method works from its arguments
 * alone and keeps nothing between calls.
 */
using System.Globalization;

namespace Bonkaro.Game.Framework;

// Textures and colours.
public abstract partial class Util
{
    /// <summary>A copy whose pixels can be read and saved.</summary>
    public static PixelTexture ToTexture2D(Texture texture) => PixelTexture.CopyOf(texture);

    /// <inheritdoc cref="ToTexture2D"/>
    public static PixelTexture ToTexture(Texture texture) => PixelTexture.CopyOf(texture);

    /// <summary>
    /// The factors are per axis, and the negative one mirrors: here y, so top and bottom swap.
    /// </summary>
    public static PixelTexture VerticalFlipTexture(Texture texture) => PixelTexture.CopyOf(texture).Flipped(new(1, -1));

    public static PixelTexture HorizontalFlipTexture(Texture texture) => PixelTexture.CopyOf(texture).Flipped(new(-1, 1));

    public static Sprite? Base64ToSprite(string base64)
    {
        try
        {
            PixelTexture? picture = PixelTexture.Decode(Convert.FromBase64String(base64));
            // Data that decodes to no picture throws the same exception type as malformed base64,
            // so both are logged below and end in null.
            return new("", picture ?? throw new FormatException("It is no picture."));
        }
        catch (FormatException error)
        {
            Engine.Log.Error("FromBase64String编译出错！ e:" + error.Message);
            return null;
        }
    }

    /// <summary>As 0xRRGGBB.</summary>
    public static int ColorToInt(Color color) => (int)((uint)color.ToSkia() & 0xFFFFFF);

    /// <summary>From RRGGBB; an empty text is black.</summary>
    public static Color ToColor(string? hex) =>
        string.IsNullOrEmpty(hex) ? Color.Black : Color.Hex(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>
    /// Averages each channel on its own, alpha included: reds of 0.2 and 0.6 give 0.4. With no
    /// colours at all, Average throws.
    /// </summary>
    public static Color OutMixColor(params Color[] colors) =>
        new(colors.Average(c => c.R), colors.Average(c => c.G), colors.Average(c => c.B), colors.Average(c => c.A));
}
