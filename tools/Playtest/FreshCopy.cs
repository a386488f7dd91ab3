using System.Reflection;
using System.Runtime.Loader;

namespace Bonkaro.Playtest;

/// <summary>The game keeps its state in statics, so a fresh launch is made from fresh copies of our assemblies.</summary>
public static class FreshCopy
{
    /// <summary>Calls the fresh copy of a static method or static lambda.</summary>
    /// <param name="arguments">Of the standard library's types. A <see cref="MethodInfo"/> arrives as its fresh copy.</param>
    public static object? Call(Delegate code, params object?[] arguments)
    {
        var context = new Context();
        object?[] copies = [.. arguments.Select(given => given is MethodInfo method ? context.CopyOf(method) : given)];
        return Invoke(context.CopyOf(code.Method), copies);
    }

    /// <summary>Calls a static method, or the method of a lambda that captures nothing.</summary>
    public static object? Invoke(MethodBase method, params object?[] arguments)
    {
        object? lambdaHolder = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        return method.Invoke(lambdaHolder, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private sealed class Context : AssemblyLoadContext
    {
        public MethodBase CopyOf(MethodInfo method) =>
            LoadFromAssemblyName(method.Module.Assembly.GetName()).ManifestModule.ResolveMethod(method.MetadataToken)!;

        // The physics library has statics of its own that are not safe to share between threads. The game's executable is
        // Bonkaro itself.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Bonkaro" || name.Name!.StartsWith("Bonkaro.", StringComparison.Ordinal)
            || name.Name.Contains("Aether", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
