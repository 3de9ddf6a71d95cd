namespace Tilvoro.Content;

/// <summary>Spells a column whose name is not simply its property's name in snake case.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name => name;
}
