namespace Tilvoro.Engine.Storage;

/// <summary>Gives the class name that object files use for a type, where that is not simply the type's own name.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class StoredAsAttribute(string className) : Attribute
{
    public string ClassName => className;
}
