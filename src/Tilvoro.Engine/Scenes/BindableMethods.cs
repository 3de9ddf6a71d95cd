using System.Collections.Concurrent;
using System.Reflection;

namespace Tilvoro.Engine.Scenes;

/// <summary>Lets buttons, clip events and messages call a method by name. It takes no argument or one.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BindableAttribute : Attribute;

/// <summary>The only way from a name in content to running code.</summary>
public static class BindableMethods
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, ILookup<string, MethodInfo>> Known = [];

    public static bool Has(Type type, string method) => Of(type).Contains(method);

    /// <summary>Prefers a method that takes the argument, then one that takes none. What it throws is logged.</summary>
    internal static bool TryCall(Component target, string name, object? argument)
    {
        var candidates = Of(target.GetType())[name];
        var method = candidates.FirstOrDefault(each => each.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? candidates.FirstOrDefault(each => each.GetParameters() is []);
        if (method is null)
            return false;

        object?[] arguments = method.GetParameters() is [] ? [] : [argument];
        Log.Guard(() => method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null));
        return true;
    }

    private static ILookup<string, MethodInfo> Of(Type type) => Known.GetOrAdd(type, static type => ContentSchema.Lineage(type)
        .SelectMany(ancestor => ancestor.GetMethods(Declared))
        .Where(method => method.IsDefined(typeof(BindableAttribute), inherit: false))
        .ToLookup(method => method.Name));
}
