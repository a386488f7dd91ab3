namespace Bonkaro.Playtest;

/// <summary>The robot did not reach its goal. The message says where it stuck.</summary>
public sealed class StuckException(string message, Exception? cause = null) : Exception(message, cause);
