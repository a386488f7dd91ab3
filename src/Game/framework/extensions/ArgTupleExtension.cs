namespace Bonkaro.Game.Framework;

/// <summary>Reads the arguments of a tuple by their types.</summary>
public static class ArgTupleExtension
{
    /// <summary>An argument that the receiver cannot do without.</summary>
    public static T Get<T>(this ArgTuple? tuple, int index = 0) =>
        tuple is not null && index < tuple.Count && tuple[index] is T item
            ? item
            : throw new ArgumentException($"Argument {index} is not a {typeof(T).Name}.", nameof(tuple));

    /// <summary>An argument that may be left out or be null.</summary>
    public static T? GetOrDefault<T>(this ArgTuple? tuple, int index = 0) =>
        tuple is not null && index < tuple.Count && tuple[index] is { } item ? (T)item : default;
}
