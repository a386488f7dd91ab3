/*
 * Chooses whether a tween's second, fourth and later even passes run backwards (Yoyo) or like the
 * first (Restart).
 */
namespace Bonkaro.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}
