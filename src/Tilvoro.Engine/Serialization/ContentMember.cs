using System.Reflection;

namespace Tilvoro.Engine.Serialization;

/// <summary>A field or property marked <see cref="ContentAttribute"/>.</summary>
public sealed class ContentMember(MemberInfo member)
{
    private readonly FieldInfo? asField = member as FieldInfo;
    private readonly PropertyInfo? asProperty = member as PropertyInfo;

    public string Name => member.Name;

    public Type Type => asField?.FieldType ?? asProperty!.PropertyType;

    /// <summary>Whether the declaration allows none, for the value and for its elements.</summary>
    public NullabilityInfo Nullability =>
        asField is null ? new NullabilityInfoContext().Create(asProperty!) : new NullabilityInfoContext().Create(asField);

    public object? Get(object owner) => asField is null ? asProperty!.GetValue(owner) : asField.GetValue(owner);

    public void Set(object owner, object? value)
    {
        asField?.SetValue(owner, value);
        asProperty?.SetValue(owner, value);
    }
}
