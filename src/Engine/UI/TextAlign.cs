/*
 * Says where a line stands; TextLayout calculates with the values 0, 1 and 2, so their order
 * counts.
 */
namespace Bonkaro.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
