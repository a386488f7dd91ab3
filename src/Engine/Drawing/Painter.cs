namespace Bonkaro.Engine;

public sealed class Painter;
