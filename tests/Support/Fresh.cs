using System.Reflection;
using System.Runtime.Loader;

namespace Bonkaro.Tests;

/// <summary>The game keeps its state in statics, so a test gets a fresh launch from fresh copies of our assemblies.</summary>
public static class Fresh
{
    /// <summary>Runs a static lambda; an error that it logs and does not take from <see cref="Errors"/> fails the test.</summary>
    public static void Run(Action test) => Run(test, []);

    /// <summary>The same with arguments, which must be of the standard library's types.</summary>
    public static void Run(Delegate test, params object?[] arguments)
    {
        var context = new Context();
        var tests = context.LoadFromAssemblyName(typeof(Fresh).Assembly.GetName());
        var method = tests.ManifestModule.ResolveMethod(test.Method.MetadataToken);
        var runHere = tests.GetType(typeof(Fresh).FullName!)!.GetMethod(nameof(RunHere), BindingFlags.NonPublic | BindingFlags.Static)!;
        runHere.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, arguments], null);
    }

    /// <summary>The errors logged so far. A test that expects some checks them and clears the list.</summary>
    public static List<string> Errors { get; } = [];

    /// <summary>Steps frames of a sixtieth of a second.</summary>
    public static void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Frame.Step(1 / 60f);
        }
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    private static void RunHere(MethodBase test, object?[] arguments)
    {
        Log.Written += (level, message) => Errors.AddRange(level == LogLevel.Error ? [message] : []);
        object? lambdaHolder = test.IsStatic ? null : Activator.CreateInstance(test.DeclaringType!);
        test.Invoke(lambdaHolder, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    private sealed class Context : AssemblyLoadContext
    {
        // The physics library has statics of its own that are not safe to share between threads.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Bonkaro.", StringComparison.Ordinal) || name.Name.Contains("Aether", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
