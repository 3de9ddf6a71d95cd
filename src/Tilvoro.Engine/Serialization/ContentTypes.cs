using System.Reflection;

namespace Tilvoro.Engine.Serialization;

/// <summary>The only types that stored content can name. Bundles are downloaded, so a name alone must never build anything else.</summary>
public static class ContentTypes
{
    private static readonly Type[] Plain = [typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float)];
    private static Assembly[] assemblies = [typeof(ContentTypes).Assembly];

    /// <summary>Admits the assembly's components, assets, enumerations and types with content members.</summary>
    public static void Register(Assembly assembly) => assemblies = [.. assemblies.Union([assembly])];

    public static Type? Find(string name)
    {
        // Anything but a plain name would let the runtime's type-name syntax reach other assemblies.
        if (name.Length == 0 || !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '+'))
            return null;

        return Array.Find(Plain, type => type.FullName == name)
            ?? assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(IsContent);
    }

    private static bool IsContent(Type? type) =>
        type is { IsAbstract: false } && (type.IsEnum || PackedValues.Fits(type) || ContentSchema.MembersOf(type).Length > 0);
}
